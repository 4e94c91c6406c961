/*
 * Copies a level's authored look into the engine's global render settings and shader globals, all
 * in one call to Apply, which LevelData makes shortly after a run begins.
 */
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

    /// <summary>
    /// Takes in every mode that isn't linear, so the fog there is shaped by density and not by
    /// distances.
    /// </summary>
    public bool IsExponentialMode => !IsLinerMode;

    public void Apply()
    {
        WorldLook.FogColor = fogColor;
        WorldLook.Skybox = skybox;
        WorldLook.AmbientIntensity = ambientIntensity;
        WorldLook.Fog = isFog;
        WorldLook.FogMode = fogMode;
        if (isFog && IsLinerMode)
        {
            (WorldLook.FogStartDistance, WorldLook.FogEndDistance) = (fogStartDistance, fogEndDistance);
        }
        else if (isFog)
        {
            WorldLook.FogDensity = fogDensity;
        }

        // Set even when isFog is off, so shaders that read these globals get this level's values
        // and not the last level's.
        WorldLook.Globals.SetColor("_FogColor", fogColor);
        WorldLook.Globals.SetFloat("_FogHeight", fogHeight);
        WorldLook.Globals.SetFloat("_FogFade", fogFade);
    }
}
