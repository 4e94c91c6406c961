using System.CommandLine;

namespace Playtest;

/// <summary>The options that mean the same to several verbs.</summary>
internal static class UsualOptions
{
    public static readonly Option<int> Seed = Defaulted("--seed", "The same seed gives the same play", 1);
    public static readonly Option<string> Shots = new("--shots") { Description = "Where the pictures go", HelpName = "DIR" };
    public static readonly Option<bool> Window = new("--window") { Description = "Plays in a window" };
    public static readonly Option<bool> Phone = new("--phone") { Description = "Behaves as on a phone, with its ads and dialogs" };

    public static Option<T> Defaulted<T>(string name, string description, T usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };
}
