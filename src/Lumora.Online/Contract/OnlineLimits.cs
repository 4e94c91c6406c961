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

    internal static void CheckName(string? name) =>
        Require(
            name is { Length: <= MaxNameLength } && !string.IsNullOrWhiteSpace(name) && !name.Any(char.IsControl),
            $"A name has 1 to {MaxNameLength} printable characters.");

    internal static void CheckFile(byte[] bytes) => Require(bytes.Length <= MaxFileBytes, $"A file has at most {MaxFileBytes} bytes.");

    internal static void CheckScore(double score) => Require(double.IsFinite(score), "A score must be a finite number.");

    internal static void CheckRange(int offset, int limit) =>
        Require(offset >= 0 && limit is > 0 and <= MaxRowsPerRead, $"A range starts at 0 or later and has 1 to {MaxRowsPerRead} rows.");

    internal static void Require(bool holds, string rule)
    {
        if (!holds)
        {
            throw new OnlineException(OnlineError.Invalid, rule);
        }
    }
}
