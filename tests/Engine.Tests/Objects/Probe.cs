/*
 * Turns the hooks of a component into text that tests can compare. Hooks pass through Note, which
 * appends the object's name and a word to the static Journal, and Drain hands the collected lines
 * over and empties it. The journal is shared by all probes, so the lines of different objects
 * stand in the order they happened.
 */
namespace Engine.Tests;

/// <summary>Writes each of its hooks into a shared journal, and runs what a test hangs on them.</summary>
internal sealed class Probe : SceneComponent
{
    [Authored] private bool hidesWhenCreated;

    /// <summary>
    /// The callback is bound to this one list, which the property never replaces, so a runtime
    /// reset always clears the journal in use.
    /// </summary>
    static Probe() => Runtime.OnReset(Journal.Clear);

    public static List<string> Journal { get; } = [];

    public Action? EachFrame { get; set; }

    /// <summary>
    /// Counted instead of journalled, so the text does not depend on how many fixed steps a frame
    /// holds.
    /// </summary>
    public int FixedSteps { get; private set; }

    public static string Drain()
    {
        var text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    protected internal override void OnFirstFrame() => Note("first");

    protected internal override void OnFixedStep() => FixedSteps++;

    protected internal override void OnFrame() => EachFrame?.Invoke();

    protected internal override void OnQuitting() => Note("quit");

    protected internal override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focused" : "unfocused");

    protected internal override void OnPauseChanged(bool isPaused) => Note(isPaused ? "paused" : "resumed");

    protected override void OnCreated()
    {
        Note("created");
        if (hidesWhenCreated)
        {
            // Runs inside the created hook, before the object would be enabled.
            SceneObject.SetActive(false);
        }
    }

    protected override void OnEnabled() => Note("on");

    protected override void OnDisabled() => Note("off");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook) => Journal.Add($"{Name}.{hook}");
}
