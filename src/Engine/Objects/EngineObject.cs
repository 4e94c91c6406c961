using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Anything the engine keeps track of: scene objects, their components and data assets.</summary>
public abstract class EngineObject
{
    // Never reset, so that an id cannot come round again within a process.
    private static int lastInstanceId;

    public virtual string Name { get; set; } = "";

    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);

    public ObjectMarks Marks { get; set; }

    public bool IsDestroyed { get; internal set; }

    public override string ToString() => $"{Name} ({GetType().FullName})";
}

/// <summary>The test for presence: <c>?.</c> and <c>is null</c> cannot see that an object was destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    public static T? OrNull<T>(this T? target) where T : EngineObject => target.IsAlive() ? target : null;
}
