using Engine.Desktop;
using Engine.UI;
using Fletchway;
using Lumora.SceneFlow;
using Lumora.UI;

namespace Playtest;

/// <summary>A walk through every screen of the game, in the language of the sitting's device, which proofreads each as it goes.</summary>
/// <param name="shots">The folder for a picture of each screen, if any.</param>
internal sealed partial class Tour(Sitting sitting, string? shots)
{
    private const int Seed = 1;

    private readonly HashSet<Type> unseen =
    [
        // Nothing in the game asks a question yet, so no pointer can open that popup.
        .. typeof(UserData).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(UIScreen)) && !type.IsAbstract && type != typeof(QuestionPopup)),
    ];

    public List<string> Screens { get; } = [];

    /// <summary>Words that overflow or still hold a placeholder, and screens that the walk does not know of.</summary>
    public SortedSet<string> Faults { get; } = new(StringComparer.Ordinal);

    public void Walk()
    {
        // A window brings the real fonts; without one, widths would only be estimated.
        var shaper = TextShaper.Current;
        TextShaper.Current = sitting.Window is null ? new FontShaper() : shaper;

        // As on a machine without a browser, so that the notice that a page can't be opened is seen too.
        sitting.Host.OpensAddresses = false;
        try
        {
            BeANewcomer();
            BeAVeteran();
            MeetTheNotices();
            VisitTheAdministrator();
            LoseTheConnection();
        }
        catch (MissedGoalException)
        {
            Record("stuck", settle: 0);
            throw;
        }
        finally
        {
            TextShaper.Current = shaper;
        }

        Faults.UnionWith(unseen.Select(type => $"The tour never came to {type.Name}."));
    }

    /// <summary>Closes the game, lets <paramref name="arrange"/> write to its save, and starts it again.</summary>
    private void Relaunch(Action arrange)
    {
        Runtime.Quit();
        sitting.Launch(Seed, firstScene: null);
        arrange();
        Runtime.Quit();
        sitting.Launch(Seed);
    }

    private void Tap(string path) => sitting.Hand.Tap(path);

    /// <summary>Waits for something to appear and come to rest, and records the screen.</summary>
    private void Meet(string path, string name, float settle = 0.7f)
    {
        sitting.RunUntil(() => Eyes.See(path), patience: 60, isRealWork: !Eyes.InScene("gameplay"), what: $"seeing '{path}'");
        Record(name, settle);
    }

    private void Open(string button, string name, float settle = 0.7f)
    {
        Tap(button);
        Record(name, settle);
    }

    /// <summary>Opens a popup, records it, and closes it again.</summary>
    private void Peek(string button, string popup, string name)
    {
        Tap(button);
        Meet(popup, name);
        Close(popup);
    }

    /// <summary>Waits for a toast to fade, so that it stands in no later picture.</summary>
    private void WaitOutToast() => sitting.RunUntil(() => !Eyes.See("SystemToast"), what: "the toast gone");

    private void Close(string popup, string button = "Close")
    {
        Tap($"{popup}/{button}");
        sitting.RunUntil(() => !Eyes.See(popup), what: $"'{popup}' closed");
    }

    private void Record(string name, float settle)
    {
        sitting.Run(settle);
        Screens.Add(name);
        unseen.ExceptWith(Objects.FindAll<UIScreen>().Select(screen => screen.GetType()));
        Faults.UnionWith(Label.FindOverflowing().Select(label => $"'{label.Text}' overflows {label.Transform.Path}."));
        Faults.UnionWith(Objects.FindAll<Label>()
            .Where(label => label.Enabled && label.Text.Contains('{', StringComparison.Ordinal))
            .Select(label => $"'{label.Text}' is left unfilled in {label.Transform.Path}."));
        if (shots is not null)
        {
            sitting.SaveShot(shots, name);
        }
    }
}
