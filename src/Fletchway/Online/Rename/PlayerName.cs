namespace Fletchway;

/// <summary>The name that a player chose and their country's code, which travel as one text: "Robin#GB".</summary>
public readonly record struct PlayerName(string Name, string? Country)
{
    public const char Separator = '#';

    public static PlayerName Parse(string? stored)
    {
        string[] pieces = (stored ?? "").Split(Separator);
        return new PlayerName(pieces[0], pieces.ElementAtOrDefault(1));
    }

    public override string ToString() => $"{Name}{Separator}{Country}";
}
