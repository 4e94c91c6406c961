namespace Lumora.SceneFlow;

/// <summary>The addresses of the game's scenes.</summary>
public static class SceneNames
{
    public const string Launcher = "launcher";
    public const string Persistent = "persistent";
    public const string Intro = "intro";
    public const string Menu = "menu";
    public const string Gameplay = "gameplay";
}

/// <summary>The names by which the scenes' screen containers are found.</summary>
public static class ContainerNames
{
    public const string MainPopups = "MainPopupContainer";
    public const string MainPages = "MainPageContainer";
    public const string PersistentPopups = "PersistentPopupContainer";
}
