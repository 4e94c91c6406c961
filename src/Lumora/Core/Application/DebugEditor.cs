using System.Diagnostics;

namespace Lumora;

/// <summary>Logging and drawing for development; release builds drop every call.</summary>
public static class DebugEditor
{
    [Conditional("DEBUG")]
    public static void Log(object? message, EngineObject? context = null) => Engine.Log.Info(message, context);

    [Conditional("DEBUG")]
    public static void LogWarning(object? message, EngineObject? context = null) => Engine.Log.Warning(message, context);

    [Conditional("DEBUG")]
    public static void LogError(object? message, EngineObject? context = null) => Engine.Log.Error(message, context);

    /// <summary>Shows nothing: there is no editor window to show a toast in.</summary>
    [Conditional("DEBUG")]
    public static void Toast(string message, float duration = 1)
    {
    }

    /// <summary>Outlines a circle in the plane of constant z, clockwise from its top.</summary>
    [Conditional("DEBUG")]
    public static void DrawCircle(Vector3 position, float radius, int segments, Color color, float duration = 0)
    {
        var previous = position + new Vector3(0, radius, 0);
        for (var i = 1; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / segments);
            var point = position + (radius * new Vector3(sin, cos, 0));
            DebugLines.Draw(previous, point, color, duration);
            previous = point;
        }
    }
}
