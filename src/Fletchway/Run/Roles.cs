namespace Fletchway;

/// <summary>Something of a level that is wired for a run and unwired after it.</summary>
public interface IObject
{
    void Initialize();

    void Clear();
}

/// <summary>An activity that can be paused, such as running or steering.</summary>
public interface IAction
{
    bool IsPause { get; set; }

    void Pause();

    void Resume();

    void Play(float speed);
}

/// <summary>A data asset with state that lasts for one run.</summary>
public interface IData
{
    void Reset();
}
