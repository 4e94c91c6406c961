using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Testing;

/// <summary>A headless engine on content written in the test. It fails the test if an error was logged that the test didn't take.</summary>
public sealed class TestGame : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly TempFolder folder = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly RuntimeOptions options;
    private readonly List<LogEntry> errors = [];
    private SynchronizationContext? gameContext;

    /// <param name="yaml">Entries, which replace those of the same address in <paramref name="folders"/>. A scene "test" is loaded.</param>
    /// <param name="folders">Content folders, given from the repository's root, such as "content".</param>
    /// <param name="configure">Adjusts the host, or fills its data folder, before the engine starts.</param>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public TestGame(string yaml = "", string[]? folders = null, Action<HeadlessHost>? configure = null, int seed = 1)
    {
        var inline = Directory.CreateDirectory(folder.File("inline")).FullName;
        if (yaml.Length > 0)
        {
            File.WriteAllText(Path.Combine(inline, "test.yaml"), yaml);
        }

        Host = new HeadlessHost { DataFolder = Directory.CreateDirectory(folder.File("data")).FullName, ApplicationId = "test.game" };
        configure?.Invoke(Host);
        options = new RuntimeOptions
        {
            ContentFolders = [.. (folders ?? []).Select(RuntimeOptions.FindFolder), inline],
            Assemblies = [.. WithDependencies(Assembly.GetCallingAssembly()).Distinct()],
            Seed = seed,
        };
        Log.Written += Record;
        try
        {
            Start();
        }
        catch
        {
            Release();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    public List<LogEntry> Logged { get; } = [];

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(seconds);
        }
    }

    /// <summary>
    /// Makes tasks resume on the game thread, as the first step also does. A test whose game is a field needs this before it starts a
    /// task, because the test runner puts its own context in place after the constructor.
    /// </summary>
    public void ClaimThread() => SynchronizationContext.SetSynchronizationContext(gameContext);

    public void Run(float seconds) => Step((int)float.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, leaving other threads time for real work such as a request.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 60)
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames < 0)
            {
                throw new TimeoutException($"Still waiting after {seconds} seconds of play.");
            }

            Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>The object of this name or path, anywhere in the loaded scenes.</summary>
    public SceneObject Find(string path)
    {
        var steps = path.Split('/', 2);
        return Scenes.Roots
            .Select(root => root.Name == steps[0] ? root.Transform : root.Transform.FindDescendant(steps[0]))
            .Select(first => first?.Find(steps.ElementAtOrDefault(1) ?? "")?.SceneObject)
            .FirstOrDefault(found => found.IsAlive()) ?? throw new InvalidOperationException($"There is no object '{path}'.");
    }

    public T Find<T>(string path) where T : class => Find(path).RequireComponent<T>();

    /// <summary>The errors logged since the last call, which then no longer fail the test.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>The bytes that <paramref name="work"/> allocates once it has run before.</summary>
    public static long Allocated(Action work)
    {
        work();
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Starts again on the same data folder, after quitting in order or as if the process had been killed.</summary>
    public void Restart(bool quit = true)
    {
        if (quit)
        {
            Runtime.Quit();
        }

        Start();
    }

    public void Dispose()
    {
        Release();
        if (errors.Count > 0)
        {
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', errors)}");
        }
    }

    private static IEnumerable<Assembly> WithDependencies(Assembly assembly) =>
        assembly.GetReferencedAssemblies()
            .Where(name => name.Name!.Split('.')[0] is "Engine" or "Lumora" or "Fletchway" or "Playtest")
            .Select(Assembly.Load)
            .SelectMany(WithDependencies)
            .Append(assembly);

    private void Start()
    {
        Runtime.Start(Host, options);
        gameContext = SynchronizationContext.Current;
        if (Assets.Exists("test"))
        {
            Scenes.Load("test");
        }
    }

    private void Record(LogEntry entry)
    {
        lock (errors)
        {
            Logged.Add(entry);
            if (entry.Level == LogLevel.Error)
            {
                errors.Add(entry);
            }
        }
    }

    private void Release()
    {
        Log.Written -= Record;
        Runtime.Reset();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        folder.Dispose();
    }
}
