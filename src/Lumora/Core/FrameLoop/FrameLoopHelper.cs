namespace Lumora.FrameLoop;

/// <summary>Edits the engine's tree of frame phases.</summary>
public static class FrameLoopHelper
{
    /// <summary>The side of a phase on which another is inserted.</summary>
    public enum InsertPosition
    {
        Before = 0,
        After = 1,
    }

    public static LoopPhase CreateLoopSystem<T>(Action updateDelegate) => new(typeof(T), updateDelegate);

    /// <summary>The index of the last phase with the tag, or -1.</summary>
    public static int FindLoopSystemIndex(Type targetSystemType, List<LoopPhase> frameLoopList) =>
        frameLoopList.FindLastIndex(phase => phase.Tag == targetSystemType);

    public static void InsertSubSystem(LoopPhase currentSystem, int insertIndex, LoopPhase newSubSystem)
    {
        if (insertIndex < 0)
        {
            throw new ArgumentException($"The insertIndex must be in the range 0 to {currentSystem.Children.Count} for {currentSystem}.");
        }

        currentSystem.Children.Insert(insertIndex, newSubSystem);
    }

    /// <summary>Inserts beside the last sub-phase with the tag, or at the start when no tag is given.</summary>
    public static void InsertSubSystem(
        LoopPhase currentSystem, Type? targetSubSystemType, InsertPosition insertPosition, LoopPhase newSubSystem)
    {
        if (targetSubSystemType is null)
        {
            InsertSubSystem(currentSystem, 0, newSubSystem);
            return;
        }

        var index = FindLoopSystemIndex(targetSubSystemType, currentSystem.Children);
        if (index < 0)
        {
            throw new ArgumentException($"{targetSubSystemType.FullName} has not found in current system.");
        }

        InsertSubSystem(currentSystem, insertPosition == InsertPosition.After ? index + 1 : index, newSubSystem);
    }

    public static void AppendSubSystem(LoopPhase currentSystem, LoopPhase newSubSystem) => currentSystem.Children.Add(newSubSystem);
}
