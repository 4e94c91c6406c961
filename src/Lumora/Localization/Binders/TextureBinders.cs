using Engine.Rendering;

namespace Lumora.Localization;

/// <summary>Sets a localized texture on one material of its own renderer, and on no other.</summary>
public class LocaleRendererComponent : LocaleComponent
{
    public int materialIndex;
    public string propertyName = "_MainTex";
    public LocaleTexture? localeTexture;

    protected override void OnAuthored() => materialIndex = int.Max(materialIndex, 0);

    protected override bool TryUpdateComponentLocalization(bool isOnValidate)
    {
        if (localeTexture is null || GetComponent<Renderer>()?.OwnMaterials is not { } materials)
        {
            return false;
        }

        if (materialIndex >= materials.Count)
        {
            Log.Warning($"Index out of range : {materialIndex}", this);
            return false;
        }

        materials[materialIndex].SetTexture(propertyName, localeTexture.Value);
        return true;
    }
}

/// <summary>Sets a localized texture on a material asset, and so on everything that uses it.</summary>
public class LocaleTextureMaterialComponent : LocaleComponent
{
    public Material? material;
    public string propertyName = "_MainTex";
    public LocaleTexture? localeTexture;

    protected override bool TryUpdateComponentLocalization(bool isOnValidate)
    {
        if (material is null || localeTexture is null)
        {
            return false;
        }

        material.SetTexture(propertyName, localeTexture.Value);
        return true;
    }
}
