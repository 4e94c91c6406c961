namespace Lumora.Scriptable;

/// <summary>The colour that marks the debug lines of variables and channels.</summary>
internal static class DebugText
{
    public static string Marked(string text) => $"<color=#f75369>{text}</color>";

    /// <summary>The line that says that raising <paramref name="channel"/> called <paramref name="callee"/>.</summary>
    public static string Call(ScriptableEventBase channel, string callee) => $"{Marked("[Event] ")}{channel.Name} => {callee}()";
}
