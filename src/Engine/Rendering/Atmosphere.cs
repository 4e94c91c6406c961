namespace Engine.Rendering;

/// <summary>Gives a scene its sky and linear fog, from the moment it is enabled.</summary>
public sealed class Atmosphere : SceneComponent
{
    [Authored] private SkyMaterial? sky;
    [Authored] private Vector2 fog = new(80, 150);

    protected override void OnEnabled()
    {
        RenderSettings.Skybox = sky;
        RenderSettings.AmbientIntensity = 1;
        RenderSettings.Fog = fog.Y > 0;
        RenderSettings.FogMode = FogMode.Linear;
        RenderSettings.FogColor = RenderSettings.Sky.Horizon;
        (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance) = (fog.X, fog.Y);
        RenderSettings.Globals.SetColor(ShaderProperty.FogColor, RenderSettings.FogColor);
    }
}
