/*
 * Opens a scene with a painted meadow, lets it run while saving pictures, and then checks that the
 * GPU drew something of each item. OpenMeadow prepares the scene and returns the items; Run
 * compares them with the indirect draws of the last frame, through CountDrawn. An item without a
 * single drawn instance fails the verb.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Engine.Rendering;
using Lumora.Foliage;

namespace Playtest;

/// <summary>Shows a meadow of every kind of plant, with a ball rolling through it.</summary>
internal static class FoliageVerb
{
    private const int Pictures = 4;
    /// <summary>
    /// At the sitting's 0.05 s a frame this is 30 frames, so the four pictures span six seconds.
    /// </summary>
    private const float SecondsApart = 1.5f;

    private static readonly Option<string> Shots =
        new("--shots") { Description = "Where the pictures go", HelpName = "DIR", Required = true };

    public static Command Command()
    {
        var command = new Command("foliage", "Saves pictures of a meadow that shows each kind of plant.") { Shots };
        command.SetAction(given => Run(given.GetRequiredValue(Shots)));
        return command;
    }

    private static int Run(string folder)
    {
        using var sitting = new Sitting(Sitting.UsualSize) { FrameLength = 0.05f };
        // Set before the launch, so that the scene starts with the window's GPU. It may be null,
        // which the error message below accounts for.
        sitting.Host.Gpu = sitting.Window!.Renderer.Gpu;
        return sitting.Report(result =>
        {
            var (manager, items) = OpenMeadow(sitting);
            for (var picture = 1; picture <= Pictures; picture++)
            {
                sitting.Run(SecondsApart);
                sitting.SaveShot(folder, $"meadow-{picture}");
            }

            result["instances"] = items.Sum(item => manager.GetSpawnDataList(item)!.Count);
            // Grass is counted from the indices of its draw: 1800 indices are 600 triangles, and
            // at 6 triangles an instance that makes 100. Plants with a mesh give their instance
            // count directly, and the levels of detail of one plant are added up.
            result["drawn"] = items.Sum(CountDrawn);
            result["drawnByItem"] = new JsonObject(items.Select(item => KeyValuePair.Create(item.Name, (JsonNode?)CountDrawn(item))));
            result["drawCalls"] = sitting.Window.Renderer.DrawCalls;
            // Comes after the figures are in the report, so a failure still shows which items were
            // drawn and how often.
            if (items.FirstOrDefault(item => CountDrawn(item) == 0) is { } missing)
            {
                var reason = sitting.Host.Gpu is null ? ": there is no OpenGL 4.3 here" : "";
                throw new MissedGoalException($"Nothing of {missing.Name} was drawn{reason}.");
            }
        });
    }

    private static (FoliageManager Manager, FoliageItem[] Items) OpenMeadow(Sitting sitting)
    {
        string[] folders = [RuntimeOptions.FindFolder("src/Lumora.Foliage/Shaders"), RuntimeOptions.FindFolder("tools/Playtest/Meadow")];
        sitting.Launch(seed: 1, firstScene: "FoliageMeadow", folders);
        // The manager is still inactive in the scene, so a plain search would miss it.
        var manager = Objects.FindFirst<FoliageManager>(includeInactive: true)!;
        var items = new MeadowPainter(manager).Paint();
        // The order counts: the plants are painted and the manager's save step is run while it is
        // inactive, and only then is it switched on to start with the finished data.
        manager.OnBeforeSave();
        manager.SceneObject.SetActive(true);
        return (manager, items);
    }

    /// <summary>Reads back how many of an item's points the last frame drew.</summary>
    private static int CountDrawn(FoliageItem item) => IndirectDraw.Submitted.Sum(draw => item switch
    {
        FoliageProceduralItem grass when draw.Material == grass.renderingMaterial =>
            draw.Arguments.Read<int>()[0] / 3 / grass.MaxTrianglesPerInstance,
        FoliageInstance plant when draw.Mesh == plant.instancedMesh => draw.Arguments.Read<int>()[1],
        FoliageLODInstance plant when plant.instancesLOD.Exists(level => draw.Mesh == level.instancedMesh) => draw.Arguments.Read<int>()[1],
        _ => 0,
    });
}
