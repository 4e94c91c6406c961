using System.Globalization;
using System.Text;

namespace Lumora.Online;

/// <summary>What the services accept from a player.</summary>
public static class OnlineLimits
{
    public const int MaxCredentialLength = 4096;
    public const int MaxNameLength = 50;
    public const int MaxFileBytes = 2 * 1024 * 1024;
    public const int MaxFilesPerPlayer = 8;
    public const int MaxSessionsPerPlayer = 16;
    public const int MaxRowsPerRead = 1000;

    internal static void CheckEnvironment(string? environment) =>
        Require(environment is "production" or "development", "The environment must be \"production\" or \"development\".");

    internal static void CheckCredential(string? credential) =>
        Require(credential is { Length: > 0 and <= MaxCredentialLength }, $"A credential has 1 to {MaxCredentialLength} characters.");

    /// <summary>A player's name is shown to everyone, so it must show something, and nothing that hides or reorders the text.</summary>
    internal static void CheckPlayerName(string? name) =>
        Require(name is { Length: <= MaxNameLength } && ShowsPlainly(name), NameRule);

    internal static void CheckFileName(string? name) =>
        Require(name is { Length: <= MaxNameLength } && !string.IsNullOrWhiteSpace(name) && !name.Any(char.IsControl), NameRule);

    public static void CheckFile(int length) => Require(length <= MaxFileBytes, $"A file has at most {MaxFileBytes} bytes.");

    internal static void CheckScore(double score) => Require(double.IsFinite(score), "A score must be a finite number.");

    internal static void CheckRange(int offset, int limit) =>
        Require(offset >= 0 && limit is > 0 and <= MaxRowsPerRead, $"A range starts at 0 or later and has 1 to {MaxRowsPerRead} rows.");

    private static string NameRule => $"A name has 1 to {MaxNameLength} printable characters.";

    /// <summary>
    /// Whether <paramref name="name"/> has a visible character, and no control or format character (zero widths, direction
    /// overrides, byte order marks).
    /// </summary>
    private static bool ShowsPlainly(string name)
    {
        bool visible = false;
        foreach (Rune rune in name.EnumerateRunes())
        {
            UnicodeCategory category = Rune.GetUnicodeCategory(rune);
            if (category is UnicodeCategory.Control or UnicodeCategory.Format)
            {
                return false;
            }

            // A combining mark shows only on a character before it.
            visible |= !Rune.IsWhiteSpace(rune) && category is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark);
        }

        return visible;
    }

    internal static void Require(bool holds, string rule)
    {
        if (!holds)
        {
            throw new OnlineException(OnlineError.Invalid, rule);
        }
    }
}
