using static Lumora.Scriptable.DebugText;

namespace Lumora.Scriptable;

/// <summary>One shared value that announces its changes, and that scene loads can reset.</summary>
public abstract class ScriptableVariable<T> : ScriptableVariableBase, ISave, IReset, IResetOn, IDrawObjectsInInspector
{
    protected T value = default!;

    [Authored] private T? defaultValue;
    [Authored] private bool debugLogEnabled;
    [Authored] private bool saved;
    [Authored] private ResetType resetOn = ResetType.SceneLoaded;

    private readonly Subscribers<Action<T>> subscribers = new();

    public event Action<T>? OnValueChanged
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value);
    }

    public virtual T Value
    {
        get => value;
        set => Change(value);
    }

    public T PreviousValue { get; private set; } = default!;

    public T DefaultValue
    {
        get => defaultValue!;
        private protected set => defaultValue = value;
    }

    public override Type GetGenericType => typeof(T);

    bool ISave.Saved => saved;

    ResetType IResetOn.ResetOn => resetOn;

    public static implicit operator T(ScriptableVariable<T> variable) => variable.Value;

    protected override void OnAuthored()
    {
        // Written down, an id that defaults to the address is checked against the other save ids like any other.
        if (saved)
        {
            PinGuid();
        }
    }

    protected override void OnEnabled()
    {
        ResetToInitialValueWithout();
        if (saved)
        {
            Load();
            Data.Restored += Load;
        }

        subscribers.Owners.Clear();
        if (resetOn != ResetType.ApplicationStarts)
        {
            Scenes.SceneLoaded += OnSceneLoaded;
        }
    }

    protected override void OnDisabled()
    {
        Scenes.SceneLoaded -= OnSceneLoaded;
        Data.Restored -= Load;
    }

    protected virtual void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (!resetOn.Matches(mode))
        {
            return;
        }

        if (saved)
        {
            Load();
        }
        else
        {
            ResetToInitialValue();
        }
    }

    /// <summary>Called after each change of a saved variable; a type that can be stored writes its value here.</summary>
    public virtual void Save()
    {
    }

    /// <summary>Ends a load; a type that can be stored first sets <see cref="Value"/> from the store.</summary>
    public virtual void Load()
    {
        PreviousValue = value;
        if (debugLogEnabled)
        {
            Log.Info($"{Marked("[Variable]")} {this} {Marked("[Loaded].")}");
        }
    }

    public void ResetToInitialValue()
    {
        Value = DefaultValue;
        PreviousValue = DefaultValue;
    }

    /// <summary>Returns to the default value without announcing or saving it.</summary>
    public void ResetToInitialValueWithout() => value = PreviousValue = DefaultValue;

    public override void Reset()
    {
        subscribers.Owners.Clear();
        Value = default!;
        DefaultValue = PreviousValue = default!;
        resetOn = ResetType.SceneLoaded;
        debugLogEnabled = saved = false;
    }

    public List<EngineObject> GetAllObjects() => subscribers.Owners;

    public override string ToString() => $"{Name} : {C.Text(value)}";

    private void Change(T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(value, newValue))
        {
            return;
        }

        (PreviousValue, value) = (value, newValue);
        subscribers.Callbacks?.Invoke(newValue);
        if (debugLogEnabled)
        {
            Log.Info($"{Marked("[Variable]")} {this}{(saved ? " " + Marked("[Saved]") : "")}");
        }

        if (saved)
        {
            Save();
        }
    }
}
