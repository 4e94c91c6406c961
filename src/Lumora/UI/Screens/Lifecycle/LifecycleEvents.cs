namespace Lumora.UI;

/// <summary>Hears a screen being loaded and released. The screen waits for the task of every hook that returns one.</summary>
public interface IScreenLifecycleEvent
{
    Task Initialize();

    Task Cleanup();
}

/// <summary>Hears a screen enter and exit through pushes and pops.</summary>
public interface IStackLifecycleEvent : IScreenLifecycleEvent
{
    Task WillPushEnter();

    Task WillPushExit();

    Task WillPopEnter();

    Task WillPopExit();

    void DidPushEnter();

    void DidPushExit();

    void DidPopEnter();

    void DidPopExit();
}

/// <summary>Hears the life cycle of a <see cref="Page"/>.</summary>
public interface IPageLifecycleEvent : IStackLifecycleEvent;

/// <summary>Hears the life cycle of a <see cref="Popup"/>.</summary>
public interface IPopupLifecycleEvent : IStackLifecycleEvent;

/// <summary>Hears the life cycle of a <see cref="Sheet"/>.</summary>
public interface ISheetLifecycleEvent : IScreenLifecycleEvent
{
    Task WillEnter();

    Task WillExit();

    void DidEnter();

    void DidExit();
}
