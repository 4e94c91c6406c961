namespace Engine.Rendering;

/// <summary>What a camera draws behind the world.</summary>
public enum CameraBackground
{
    Sky,
    Color,

    /// <summary>The picture of the cameras before it.</summary>
    None,
}

/// <summary>A view of the world along its object's forward axis. Screen points are pixels of the viewport, with y up.</summary>
public sealed class Camera : SceneComponent
{
    private static readonly List<Camera> Live = [];

    public bool Orthographic;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView = 60;

    public float NearClip = 0.3f;
    public float FarClip = 1000;
    public CameraBackground Background;
    public Color BackgroundColor = Color.Black;

    /// <summary>Layers that this camera leaves out.</summary>
    public LayerMask HiddenLayers;

    /// <summary>Cameras are drawn in rising order.</summary>
    [Authored] private int order;

    static Camera() => Runtime.OnReset(Live.Clear);

    /// <summary>The first enabled camera that draws to the screen, in drawing order; among equals, the one enabled last.</summary>
    public static Camera? Main => Live.Find(static camera => camera.Target is null);

    /// <summary>The enabled cameras, in drawing order.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The texture that the camera draws into in place of the screen, before any camera draws to the screen.</summary>
    public TargetTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Runtime.Host.ViewportSize : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's space, which ignores the object's scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to clip space, with depth from -1 to 1. This is where left-handed space meets OpenGL.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var depth = FarClip - NearClip;
            var half = HalfSizeAt(1);
            var projection = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
            if (Orthographic)
            {
                (projection.M33, projection.M43, projection.M44) = (2 / depth, -(FarClip + NearClip) / depth, 1);
            }
            else
            {
                (projection.M33, projection.M43, projection.M34) = ((FarClip + NearClip) / depth, -2 * FarClip * NearClip / depth, 1);
            }

            return projection;
        }
    }

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray RayThroughPixel(Vector2 point) => RayThroughView(point / PixelSize);

    public Ray RayThroughPixel(Vector3 point) => RayThroughPixel(point.AsVector2());

    /// <summary>The ray through a point of the view, from (0, 0) at the bottom left to (1, 1).</summary>
    public Ray RayThroughView(Vector2 point)
    {
        var direction = Orthographic ? Vector3.UnitZ : Vector3.Normalize(LocalPoint(point, 1));
        return new Ray(ViewToWorld(new Vector3(point, NearClip)), Vector3.Transform(direction, Transform.Rotation));
    }

    /// <summary>The world point under a screen point whose z is its distance in front of the camera.</summary>
    public Vector3 PixelToWorld(Vector3 point) => ViewToWorld(point / new Vector3(PixelSize, 1));

    public Vector3 ViewToWorld(Vector3 point) =>
        Transform.Position + Vector3.Transform(LocalPoint(point.AsVector2(), point.Z), Transform.Rotation);

    /// <summary>The screen point of a world point, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToPixel(Vector3 point) => WorldToView(point) * new Vector3(PixelSize, 1);

    public Vector3 WorldToView(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        return new Vector3((local.AsVector2() / HalfSizeAt(local.Z) + Vector2.One) / 2, local.Z);
    }

    protected override void OnEnabled()
    {
        var index = 0;
        while (index < Live.Count && Live[index].order < order)
        {
            index++;
        }

        Live.Insert(index, this);
    }

    protected override void OnDisabled() => Live.Remove(this);

    private Vector3 LocalPoint(Vector2 viewportPoint, float depth) => new((viewportPoint * 2 - Vector2.One) * HalfSizeAt(depth), depth);

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
}
