/*
 * Checks the desktop host's sums for windows and its handing over of addresses to other programs.
 * The sizing and address tests call static methods with plain values, so they open no window. Only
 * the last test starts processes.
 */
using System.Diagnostics;

namespace Engine.Desktop.Tests;

public sealed class DesktopTests
{
    /// <summary>
    /// For 1920 by 1080 the height is the limit: 1080 * 9 / 16 is 607.5, rounded to 608, and (1920
    /// - 608) / 2 leaves 656 on the left.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_picture_keeps_its_proportions_in_any_window(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var box = Letterbox.Within(windowWidth, windowHeight);

        Assert.Equal(new Letterbox(x, y, width, height), box);
        // Window y counts down and viewport y counts up, so y = 120 in a height of 1200 turns 1050
        // into 30.
        Assert.Equal(new Vector2(10, 30), box.ToViewport(new Vector2(x + 10, windowHeight - y - 30), windowHeight));
    }

    /// <summary>
    /// The limit is nine tenths of the screen: 1024 gives 921.6, hence 922 by 518. No side falls
    /// below 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1280, 1024, 518, 922)]
    [InlineData(540, 960, 1920, 1080, 540, 960)]
    [InlineData(1920, 1080, 1280, 1024, 1152, 648)]
    [InlineData(540, 960, 0.5f, 0.5f, 1, 1)]
    public void A_window_too_big_for_the_screen_shrinks_to_it_in_its_own_shape(
        float width, float height, float screenWidth, float screenHeight, float fittedWidth, float fittedHeight)
    {
        var fitted = GameWindow.FittedSize(new Vector2(width, height), new Vector2(screenWidth, screenHeight));

        Assert.Equal(new Vector2(fittedWidth, fittedHeight), fitted);
    }

    [Theory]
    [InlineData("https://example.com/a b?c=\"; rm x", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_addresses_are_opened_and_never_by_a_shell(string address, bool isOpened)
    {
        var opener = DesktopHost.OpenerFor(address);

        Assert.Equal(isOpened, opener is not null);
        // The address is the last argument, and its space must have been escaped.
        Assert.True(opener is null || (!opener.UseShellExecute && !opener.ArgumentList[^1].Contains(' ')));
    }

    [LinuxFact]
    public async Task An_opener_that_fails_at_once_found_no_program_and_one_that_ends_well_did()
    {
        using var failed = Process.Start(new ProcessStartInfo("false"))!;
        using var succeeded = Process.Start(new ProcessStartInfo("true"))!;

        Assert.False(await DesktopHost.HasHandedOver(failed, "https://example.com"));
        Assert.True(await DesktopHost.HasHandedOver(succeeded, "https://example.com"));
    }
}
