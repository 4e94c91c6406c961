using Engine.Rendering;

namespace Fletchway;

/// <summary>The fog, sky and ambient light of a level.</summary>
public class LevelColorPreset : DataAsset
{
    [Authored] private bool isFog;
    [Authored] private Material? skybox;
    [Authored] private float ambientIntensity;
    [Authored] private Color fogColor;
    [Authored] private float fogHeight = -1;
    [Authored] private float fogFade = 5;
    [Authored] private FogMode fogMode = FogMode.Linear;
    [Authored] private float fogStartDistance = 80;
    [Authored] private float fogEndDistance = 150;
    [Authored] private float fogDensity = 0.01f;

    public bool IsLinerMode => fogMode == FogMode.Linear;

    public bool IsExponentialMode => !IsLinerMode;

    public void Apply()
    {
        RenderSettings.FogColor = fogColor;
        RenderSettings.Skybox = skybox;
        RenderSettings.AmbientIntensity = ambientIntensity;
        RenderSettings.Fog = isFog;
        RenderSettings.FogMode = fogMode;
        if (isFog && IsLinerMode)
        {
            (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance) = (fogStartDistance, fogEndDistance);
        }
        else if (isFog)
        {
            RenderSettings.FogDensity = fogDensity;
        }

        RenderSettings.Globals.SetColor("_FogColor", fogColor);
        RenderSettings.Globals.SetFloat("_FogHeight", fogHeight);
        RenderSettings.Globals.SetFloat("_FogFade", fogFade);
    }
}
