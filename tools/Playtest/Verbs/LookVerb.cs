/*
 * Takes pictures of one address after another, with a new launch for each. Show puts the scene or
 * template up, BoundsOf measures a template that comes without a camera, and Frame aims a camera
 * made for it. TakePictures then plays on to each moment and saves a shot from each yaw, or a
 * single shot where the content is seen through its own camera or can't be measured. The names and
 * drawing figures collect in one array, which Run reports at the end.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

namespace Playtest;

/// <summary>Saves pictures of scenes and templates on their own, for whoever is authoring them.</summary>
internal static class LookVerb
{
    private static readonly Argument<string[]> Addresses = new("address")
    {
        Description = "Scenes or templates; ADDRESS:CLIP plays a clip of the template's animator",
        Arity = ArgumentArity.OneOrMore,
    };

    private static readonly Option<string> Shots = new("--shots") { Description = "The folder for the pictures", Required = true };
    private static readonly Option<string[]> Content = new("--content") { Description = "A further content folder", HelpName = "DIR" };
    private static readonly Option<float[]> At = Numbers("--at", "Seconds of play before each picture", 0.5f);
    private static readonly Option<float[]> Yaw = Numbers("--yaw", "Degrees around a figure for each picture; 0 looks along +z", 25);
    private static readonly Option<float> Pitch = new("--pitch") { Description = "Degrees above a figure", DefaultValueFactory = _ => 18 };
    private static readonly Option<int> Height = new("--height") { Description = "The picture's height", DefaultValueFactory = _ => 960 };

    public static Command Command()
    {
        var command = new Command("look", "Saves pictures of scenes or templates.") { Addresses, Shots, Content, At, Yaw, Pitch, Height };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Several values may follow the option once, as in --yaw 0 90 180; without the option, the
    /// array holds just the usual value.
    /// </summary>
    private static Option<float[]> Numbers(string name, string description, float usual) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => [usual] };

    private static int Run(ParseResult given)
    {
        // The width is 9/16 of the height in whole pixels: 960 gives 540. Multiplying first
        // matters, as 9 / 16 alone would be 0.
        using var sitting = new Sitting((given.GetValue(Height) * 9 / 16, given.GetValue(Height)));
        var pictures = new JsonArray();
        foreach (var address in given.GetRequiredValue(Addresses))
        {
            try
            {
                // The fixed seed gives each address the same start, whatever came before it.
                sitting.Launch(seed: 1, firstScene: null, given.GetValue(Content) ?? []);
                TakePictures(sitting, address, given, pictures);
            }
            catch (ContentException error)
            {
                // Content that can't be loaded costs only its own address; the loop goes on with
                // the next.
                Log.Error(error.Message);
            }
        }

        return sitting.Report(new JsonObject { ["pictures"] = pictures });
    }

    private static void TakePictures(Sitting sitting, string address, ParseResult given, JsonArray pictures)
    {
        var subject = Show(address.Split(':'));
        // Asked after Show, since the content may bring a main camera of its own. A scene, or a
        // template without renderers, gets no framing either. The box is measured once, before
        // play, so a moving figure doesn't shift the view.
        var framing = Camera.Main is null && subject is not null ? BoundsOf(subject) : null;
        var camera = framing is null ? null : new SceneObject("Camera").AddComponent<Camera>();
        // Without a camera of ours there is nothing to turn, so a single side is left, and --yaw
        // and --pitch have no effect.
        var (times, yaws) = (given.GetRequiredValue(At), camera is null ? [0] : given.GetRequiredValue(Yaw));
        for (var moment = 0; moment < times.Length; moment++)
        {
            // The moments are points on the clock, not gaps: with 0.5 and 2, the second turn plays
            // about 1.5 seconds more. They belong in rising order.
            sitting.Run(times[moment] - Time.UnscaledNow);
            for (var side = 0; side < yaws.Length; side++)
            {
                if (camera is not null && framing is { } bounds)
                {
                    Frame(camera, bounds, Quaternion.Euler(given.GetValue(Pitch), yaws[side], 0));
                }

                // The colon only parts address and clip, so the name gets a dash. The number
                // counts through all pictures: with three yaws, moment 1 and side 2 give 1 * 3 + 2
                // = 5. A lone picture has none.
                var name = address.Replace(':', '-') + (times.Length * yaws.Length > 1 ? $"-{moment * yaws.Length + side}" : "");
                sitting.SaveShot(given.GetRequiredValue(Shots), name);
                var drawn = sitting.Window!.Renderer;
                pictures.Add(new JsonObject { ["name"] = name, ["drawCalls"] = drawn.DrawCalls, ["triangles"] = drawn.Triangles });
            }
        }
    }

    private static SceneObject? Show(string[] addressAndClip)
    {
        // An address that isn't a template is taken for a scene. The null returned for it tells
        // TakePictures to leave the view alone.
        if (Assets.Find<Template>(addressAndClip[0]) is not { } template)
        {
            Scenes.Load(addressAndClip[0]);
            return null;
        }

        // Interface content without a canvas at its root is put under a new one; other templates
        // get no parent.
        var needsCanvas = template.Root.Transform is UIRect && template.Root.GetComponent<Canvas>() is null;
        var subject = template.Instantiate(needsCanvas ? UIRect.Create("Canvas").SceneObject.AddComponent<Canvas>().Transform : null);
        subject.SetActive(true);
        // Matches exactly two parts, address and clip. The fade of 0 switches to the clip without
        // a blend, and a template without an animator ignores it.
        if (addressAndClip is [_, var clip])
        {
            subject.GetComponentBelow<Animator>()?.CrossFade(clip, 0);
        }

        return subject;
    }

    private static Bounds? BoundsOf(SceneObject subject)
    {
        var boxes = subject.GetComponentsBelow<Renderer>().Select(renderer => renderer.Bounds).ToList();
        if (boxes.Count == 0)
        {
            return null;
        }

        // The smallest box around all the boxes: spans of 0 to 1 and 3 to 5 along x give 0 to 5,
        // so a centre of 2.5 and a size of 5.
        var (min, max) = (boxes.Select(box => box.Min).Aggregate(Vector3.Min), boxes.Select(box => box.Max).Aggregate(Vector3.Max));
        return new Bounds((min + max) / 2, max - min);
    }

    private static void Frame(Camera camera, Bounds bounds, Quaternion rotation)
    {
        (camera.FieldOfView, camera.Background, camera.BackgroundColor) = (40, CameraBackground.Color, new Color(0.6f, 0.72f, 0.66f));
        // Half the width seen at distance 1, from the field of view set above. At 40 degrees and
        // an aspect of 9/16 it is 0.364 * 0.5625, about 0.205, which puts the camera some 3.9
        // times the length of Extents away.
        var halfWidthPerDistance = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) * camera.Aspect;
        // The rotation has to be set before the position, which backs off along the camera's new
        // Forward.
        camera.Transform.Rotation = rotation;
        camera.Transform.Position = bounds.Center - camera.Transform.Forward * (0.8f * bounds.Extents.Length() / halfWidthPerDistance);
    }
}
