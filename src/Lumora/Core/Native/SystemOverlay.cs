namespace Lumora;

/// <summary>Places what the device would draw over the game; it belongs to no scene, so it outlasts them all.</summary>
internal static class SystemOverlay
{
    public static T Create<T>(string address) where T : SceneComponent
    {
        SceneObject overlay = Assets.Load<Template>(address).Instantiate();
        Objects.KeepAcrossScenes(overlay);
        return overlay.RequireComponent<T>();
    }
}
