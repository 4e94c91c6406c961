namespace Engine;

/// <summary>Which of up to 64 buttons or keys are held, and which of them changed in this frame.</summary>
internal struct ButtonSet
{
    private ulong held;
    private ulong changed;

    public readonly bool IsHeld(int button) => (held >> button & 1) != 0;

    public readonly bool WasPressed(int button) => ((held & changed) >> button & 1) != 0;

    /// <summary>A button changes once a frame at most, so that no press is lost.</summary>
    public readonly bool CanSet(int button, bool down) => IsHeld(button) == down || (changed >> button & 1) == 0;

    public void Set(int button, bool down)
    {
        if (IsHeld(button) != down)
        {
            held ^= 1UL << button;
            changed |= 1UL << button;
        }
    }

    public void BeginFrame() => changed = 0;

    public void ReleaseAll() => (changed, held) = (changed | held, 0);
}
