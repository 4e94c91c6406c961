/*
 * Holds the command-line options that several verbs share, and the helpers that build them. A verb
 * adds these same objects to its command and later reads its values through them. Pace carries the
 * frame rate and stall over to a Sitting, and has to be called before play that should follow
 * them.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>The options that mean the same to several verbs.</summary>
internal static class UsualOptions
{
    public static readonly Option<int> Seed = Defaulted("--seed", "The same seed gives the same play", 1);
    public static readonly Option<string> Shots = new("--shots") { Description = "Where the pictures go", HelpName = "DIR" };
    public static readonly Option<bool> Window = new("--window") { Description = "Plays in a window" };
    public static readonly Option<bool> Phone = new("--phone") { Description = "Behaves as on a phone, with its ads and dialogs" };

    public static readonly Option<int> Fps = Ranged("--fps", "Frames a second that the game is stepped at", 60, 10, 1000);

    public static readonly Option<float> Stall = Ranged(
        "--stall", "Seconds of one frame in every 30 seconds of play, as when the process stands still", 0f, 0f, 3600f);

    public static Option<T> Defaulted<T>(string name, string description, T usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    /// <summary>Steps the game at the frame rate and with the stalls that were asked for.</summary>
    public static void Pace(Sitting sitting, ParseResult given)
    {
        // A rate of 60 gives frames of about 0.0167 seconds. The option's lower limit of 10 keeps
        // the divisor away from 0.
        sitting.FrameLength = 1f / given.GetValue(Fps);
        sitting.StallSeconds = given.GetValue(Stall);
    }

    private static Option<T> Ranged<T>(string name, string description, T usual, T least, T most)
        where T : struct, IComparable<T>
    {
        var option = Defaulted(name, description, usual);
        // The check reads the value through the option itself, so it can only be added once the
        // option exists. Both limits are allowed: --fps takes 10 and 1000, but not 9. NaN compares
        // below every number, so --stall refuses it too.
        option.Validators.Add(given =>
        {
            if (given.GetValue(option) is var value && (value.CompareTo(least) < 0 || value.CompareTo(most) > 0))
            {
                given.AddError($"{name} takes a number from {least} to {most}.");
            }
        });
        return option;
    }
}
