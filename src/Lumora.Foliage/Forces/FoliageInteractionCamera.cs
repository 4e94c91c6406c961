namespace Lumora.Foliage;

/// <summary>Has the downward orthographic camera beside it draw where foliage is pressed: the redder, the harder.</summary>
public class FoliageInteractionCamera : SceneComponent
{
    private const int SmallestSide = 256;

    private static readonly int TextureId = ShaderProperty.Id("_GLOBAL_FoliageInteractionRT");
    private static readonly int CameraId = ShaderProperty.Id("_GLOBAL_FoliageOrthoCam");

    public Resolution renderTextureResolution;

    private TargetTexture? _renderTexture;
    private Camera _cam = null!;

    /// <summary>The side of the texture, in pixels.</summary>
    public enum Resolution
    {
        _256,
        _512,
        _1024,
        _2048,
    }

    protected override void OnEnabled()
    {
        _renderTexture = new TargetTexture { Width = SmallestSide << (int)renderTextureResolution };
        _cam = RequireComponent<Camera>();
        _cam.Target = _renderTexture;
        WorldLook.Globals.SetTexture(TextureId, _renderTexture);
    }

    protected override void OnFrame() => WorldLook.Globals.SetVector(CameraId, new Vector4(Transform.Position, _cam.OrthographicSize));

    protected override void OnDisabled() => Objects.DestroyNow(_renderTexture);
}
