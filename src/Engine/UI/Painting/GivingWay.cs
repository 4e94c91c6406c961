namespace Engine.UI;

/// <summary>
/// Fades the world's canvases that give way while they cover a sign on the screen, and back in once they are clear, so that two
/// texts are never read through each other: a figure's health drawn across a gate's offer reads as neither.
/// </summary>
internal static class GivingWay
{
    /// <summary>Seconds to fade all the way out or in; quick enough to be out before the sign must be read.</summary>
    private const float FadeTime = 0.15f;

    private static readonly List<Rect> Signs = [];

    static GivingWay() => Runtime.OnReset(Signs.Clear);

    /// <summary>Weighs what each canvas in view covers, as the camera sees it now.</summary>
    public static void Update(List<(Canvas Canvas, float Depth)> inView, Matrix4x4 viewProjection, Quaternion cameraRotation)
    {
        Signs.Clear();
        foreach (var (canvas, _) in inView)
        {
            if (canvas.IsSign && TryFindOnScreen(canvas, viewProjection, cameraRotation, out var box))
            {
                Signs.Add(box);
            }
        }

        var now = Time.UnscaledNow;
        foreach (var (canvas, _) in inView)
        {
            if (!canvas.GivesWay)
            {
                continue;
            }

            var covers = TryFindOnScreen(canvas, viewProjection, cameraRotation, out var box) && CoversASign(box);
            var step = (now - canvas.WayCheckedAt) / FadeTime;
            canvas.WayOpacity = Scalar.MoveTowards(canvas.WayOpacity, covers ? 0 : 1, step);
            canvas.WayCheckedAt = now;
        }
    }

    private static bool CoversASign(Rect box)
    {
        foreach (var sign in Signs)
        {
            if (box.X < sign.Max.X && sign.X < box.Max.X && box.Y < sign.Max.Y && sign.Y < box.Max.Y)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The box that a canvas's words, or else its rect, take up in normalised device coordinates; false when any of it lies
    /// behind the camera.
    /// </summary>
    private static bool TryFindOnScreen(Canvas canvas, Matrix4x4 viewProjection, Quaternion cameraRotation, out Rect box)
    {
        var local = canvas.GetComponent<Label>() is { } label ? label.TextBounds : canvas.Rect.Rect;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var point = local.Min + (local.Size * new Vector2(corner & 1, corner >> 1));
            var clip = Vector4.Transform(new Vector4(ToWorld(canvas, point, cameraRotation), 1), viewProjection);
            if (clip.W <= 0)
            {
                box = default;
                return false;
            }

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        box = Rect.FromCorners(min, max);
        return true;
    }

    /// <summary>A point of the canvas's plane in the world, which for one that faces the camera is turned as the camera is.</summary>
    private static Vector3 ToWorld(Canvas canvas, Vector2 point, Quaternion cameraRotation)
    {
        if (!canvas.FacesCamera)
        {
            return canvas.Transform.PointToWorld(new Vector3(point, 0));
        }

        var m = canvas.Transform.LocalToWorld;
        var scale = new Vector2(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length());
        return canvas.Transform.Position + Vector3.Transform(new Vector3(point * scale, 0), cameraRotation);
    }
}
