namespace Lumora.FrameLoop;

/// <summary>Called once, when the next initialization phase begins.</summary>
public interface IInitialize
{
    void OnInitialize();
}

/// <summary>Called once, when the next initialization phase ends.</summary>
public interface IPostInitialize
{
    void OnPostInitialize();
}

/// <summary>Called once, before new components get their first-frame callback.</summary>
public interface IStart
{
    void OnStartup();
}

/// <summary>Called once, after new components got their first-frame callback.</summary>
public interface IPostStart
{
    void OnPostStartup();
}

/// <summary>Called at each physics step, before the components.</summary>
public interface IFixedUpdate
{
    void OnFixedUpdate();
}

/// <summary>Called at each physics step, after the components.</summary>
public interface IPostFixedUpdate
{
    void OnPostFixedUpdate();
}

/// <summary>Called each frame, before the components.</summary>
public interface IUpdate
{
    void OnUpdate();
}

/// <summary>Called each frame, after the components.</summary>
public interface IPostUpdate
{
    void OnPostUpdate();
}

/// <summary>Called late in each frame, before the components.</summary>
public interface ILateUpdate
{
    void OnLateUpdate();
}

/// <summary>Called late in each frame, after the components.</summary>
public interface IPostLateUpdate
{
    void OnPostLateUpdate();
}
