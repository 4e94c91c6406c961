using Engine.Audio;
using Engine.Rendering;
using Engine.UI;

namespace Lumora.Localization;

/// <summary>A sound clip for each language.</summary>
public class LocaleAudioClip : LocaleVariable<AudioClip, LocaleAudioClip.AudioClipLocaleItem>
{
    public class AudioClipLocaleItem : LocaleItem<AudioClip>;
}

/// <summary>A font for each language.</summary>
public class LocaleFont : LocaleVariable<Font, LocaleFont.FontLocaleItem>
{
    public class FontLocaleItem : LocaleItem<Font>;
}

/// <summary>A font for labels with markup for each language.</summary>
public class LocaleRichTextFont : LocaleVariable<Font, LocaleRichTextFont.RichTextFontLocaleItem>
{
    public class RichTextFontLocaleItem : LocaleItem<Font>;
}

/// <summary>A material for each language.</summary>
public class LocaleMaterial : LocaleVariable<Material, LocaleMaterial.MaterialLocaleItem>
{
    public class MaterialLocaleItem : LocaleItem<Material>;
}

/// <summary>A template for each language.</summary>
public class LocaleTemplate : LocaleVariable<SceneObject, LocaleTemplate.TemplateLocaleItem>
{
    public class TemplateLocaleItem : LocaleItem<SceneObject>;
}

/// <summary>A picture for each language.</summary>
public class LocaleSprite : LocaleVariable<Sprite, LocaleSprite.SpriteLocaleItem>
{
    public override LocaleItemBase[] LocaleItems => [.. items];

    public class SpriteLocaleItem : LocaleItem<Sprite>;
}

/// <summary>A text file for each language.</summary>
public class LocaleTextAsset : LocaleVariable<TextAsset, LocaleTextAsset.TextAssetLocaleItem>
{
    public class TextAssetLocaleItem : LocaleItem<TextAsset>;
}

/// <summary>A texture for each language.</summary>
public class LocaleTexture : LocaleVariable<Texture, LocaleTexture.TextureLocaleItem>
{
    public class TextureLocaleItem : LocaleItem<Texture>;
}

/// <summary>A video for each language.</summary>
public class LocaleVideoClip : LocaleVariable<VideoClip, LocaleVideoClip.VideoClipLocaleItem>
{
    public class VideoClipLocaleItem : LocaleItem<VideoClip>;
}
