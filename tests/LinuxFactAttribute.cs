namespace Xunit;

/// <summary>A test that runs on Linux alone, by default because it needs a virtual X screen.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    /// <param name="need">Why the test is skipped elsewhere: what it needs of Linux.</param>
    public LinuxFactAttribute(string need = "Needs Xvfb.") => Skip = OperatingSystem.IsLinux() ? null : need;
}
