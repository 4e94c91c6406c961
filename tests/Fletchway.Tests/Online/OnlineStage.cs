/*
 * Sets up a scene with just the online services and a popup container, and gives the online tests
 * a shared vocabulary for driving it. Start builds the game and then initializes the services;
 * AddRivals writes straight to the database file and therefore belongs in the configure callback,
 * ahead of that. The extension methods on TestGame open, tap, type and read, and run the game long
 * enough after each action for its effects to be seen.
 */
using Engine.UI;
using Lumora.Online;
using Lumora.Online.Sqlite;
using Lumora.SceneFlow;
using Lumora.UI;

namespace Fletchway.Tests;

/// <summary>The game's online screens without the game around them.</summary>
internal static class OnlineStage
{
    /// <summary>
    /// The display name given to the container here is the one that Popups looks up, so the two
    /// must change together.
    /// </summary>
    private const string Scene = """
        test:
          type: Scene
          children:
            Online: {extends: OnlineServices}
            Canvas:
              extends: ScreenCanvas
              children:
                Main: {PopupContainer: {displayName: MainPopupContainer}}
        """;

    public static PopupContainer Popups => PopupContainer.Find("MainPopupContainer")!;

    public static TestGame Start(Action<HeadlessHost>? configure = null)
    {
        var game = new TestGame(Scene, ["content"], configure);
        game.Find<OnlineServicesInitialization>("Online").Init();
        return game;
    }

    /// <summary>Puts players on the all-time board of the data folder, the first one best.</summary>
    public static void AddRivals(HeadlessHost host, IReadOnlyList<string?> names)
    {
        string file = Path.Combine(host.DataFolder, "online.db");
        using var store = new SqliteOnlineStore(file, TimeProvider.System) { FlushEveryWrite = false };
        for (int i = 0; i < names.Count; i++)
        {
            string token = store.SignInAsync("production", $"rival {i}").Result.Token;
            // Scores fall with the index: five names get 5.9, 4.9 and so on to 1.9. The .9 reveals
            // whether a shown score is cut or rounded.
            store.SubmitScoreAsync(token, Boards.AllTime, names.Count - i + 0.9).Wait();
            // A null entry leaves a player who has a score but never chose a name.
            if (names[i] is { } name)
            {
                store.RenameAsync(token, name).Wait();
            }
        }
    }

    extension(TestGame game)
    {
        // Skips the opening animation, but still runs the game for a while so that the popup can
        // load what it shows.
        public void Open(string popup)
        {
            Popups.Push(popup, playAnimation: false);
            game.Run(1);
        }

        /// <summary>Clicks, and lets the animations that follow play out.</summary>
        public void Tap(string path)
        {
            game.Click(path);
            game.Run(1.2f);
        }

        // Looks for the first part of the path in the scene roots before calling Find, so a popup
        // that isn't there gives false. For "Row1/Name" that part is "Row1"; the remaining parts
        // are left to Find.
        public bool Shows(string path) => Scenes.Roots.Any(root => root.Transform.FindDescendant(path.Split('/')[0]) is not null)
            && game.Find(path).IsActive;

        // For answers that come from a server process, whose timing the game's own steps don't
        // decide. The extra run matches Tap's, so the animations are over when the caller goes on.
        public void WaitFor(string path)
        {
            game.RunUntil(() => game.Shows(path), seconds: 300);
            game.Run(1.2f);
        }

        public string TextOf(string path) => game.Find<Label>(path).Text;

        public void Type(string text)
        {
            InputQueue.Type(text);
            game.Step(2);
        }

        /// <summary>The leaderboard's rows as "rank flag name score".</summary>
        public string[] Rows() =>
        [
            .. Objects.FindAll<LeaderboardElementView>().Select(row => row.SceneObject.Name).Select(row => string.Join(
                ' ',
                game.TextOf($"{row}/RankPlate/Rank"),
                game.Find<Image>($"{row}/Flag").Sprite!.Name[5..7],
                game.TextOf($"{row}/Name"),
                game.TextOf($"{row}/ScorePlate/Score"))),
        ];
    }
}
