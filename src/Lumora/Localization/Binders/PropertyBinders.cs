using Engine.Audio;
using Engine.Rendering;
using Engine.UI;

namespace Lumora.Localization;

/// <summary>Sets a clip on the component and property that content names.</summary>
public class LocaleAudioClipComponent : LocaleComponentGeneric<LocaleAudioClip, AudioClip>;

/// <summary>Writes the text of a file to the component and property that content names.</summary>
public class LocaleTextAssetComponent : LocaleComponentGeneric<LocaleTextAsset, TextAsset>
{
    protected override Type GetValueType() => typeof(string);

    protected override object? GetLocaleValue() => GetValueOrDefault(Variable)?.Text;
}

/// <summary>Sets the font of a label.</summary>
public class LocaleFontComponent : LocaleComponentGeneric<LocaleFont, Font>
{
    protected override void OnAuthored() => TrySetComponentAndPropertyIfNotSet<Label>("font");
}

/// <summary>Sets the font of a label with markup.</summary>
public class LocaleRichTextFontComponent : LocaleComponentGeneric<LocaleRichTextFont, Font>
{
    protected override void OnAuthored() => TrySetComponentAndPropertyIfNotSet<Label>("font");
}

/// <summary>Sets the material of a renderer.</summary>
public class LocaleMaterialComponent : LocaleComponentGeneric<LocaleMaterial, Material>
{
    protected override void OnAuthored() => TrySetComponentAndPropertyIfNotSet<Renderer>("material");
}

/// <summary>Sets the shared material of a renderer, which is the only kind that a renderer can be given.</summary>
public class LocaleSharedMaterialComponent : LocaleComponentGeneric<LocaleMaterial, Material>
{
    protected override void OnAuthored() => TrySetComponentAndPropertyIfNotSet<Renderer>("material");
}

/// <summary>Sets the sprite of an image.</summary>
public class LocaleSpriteComponent : LocaleComponentGeneric<LocaleSprite, Sprite>
{
    protected override void OnAuthored() => TrySetComponentAndPropertyIfNotSet<Image>("sprite");
}

/// <summary>Sets the texture of a texture image.</summary>
public class LocaleTextureComponent : LocaleComponentGeneric<LocaleTexture, Texture>
{
    protected override void OnAuthored() => TrySetComponentAndPropertyIfNotSet<TextureImage>("texture");
}

/// <summary>Sets the clip of a video player.</summary>
public class LocaleVideoClipComponent : LocaleComponentGeneric<LocaleVideoClip, VideoClip>
{
    protected override void OnAuthored() => TrySetComponentAndPropertyIfNotSet<VideoPlayer>("video");
}
