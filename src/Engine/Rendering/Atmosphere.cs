namespace Engine.Rendering;

/// <summary>Gives a scene its sky and linear fog, from the moment it is enabled.</summary>
public sealed class Atmosphere : SceneComponent
{
    [Authored] private SkyMaterial? sky;
    [Authored] private Vector2 fog = new(80, 150);

    protected override void OnEnabled()
    {
        WorldLook.Skybox = sky;
        WorldLook.AmbientIntensity = 1;
        WorldLook.Fog = fog.Y > 0;
        WorldLook.FogMode = FogMode.Linear;
        WorldLook.FogColor = WorldLook.Sky.Horizon;
        (WorldLook.FogStartDistance, WorldLook.FogEndDistance) = (fog.X, fog.Y);
        WorldLook.Globals.SetColor(ShaderProperty.FogColor, WorldLook.FogColor);
    }
}
