using Engine.Figures;

namespace Lumora.Skeletal;

/// <summary>One-call operations on cut-out figures. Those that change a figure hand it back, so that calls can be chained.</summary>
public static class Extension
{
    private const string TempSkin = "temp";

    /// <summary>The seconds that an animation lasts, or 0 if the figure has none of that name.</summary>
    public static float Duration(this Figure skeleton, string animationName) => skeleton.Data.FindAnimation(animationName)?.Length ?? 0;

    /// <summary>The seconds that the animation on a track lasts, or 0 if the track is empty.</summary>
    public static float Duration(this Figure skeleton, int track = 0) => skeleton.Track(track).Current?.Length ?? 0;

    /// <summary>Sets the figure up afresh, in its initial skins, with this animation.</summary>
    public static WorldFigure Play(this WorldFigure skeleton, string animationName, bool loop = false) =>
        Restart(skeleton, animationName, loop);

    /// <summary>Sets the figure up afresh with this animation, which thereby ends up on track 0 whatever track was asked for.</summary>
    public static CanvasFigure Play(this CanvasFigure skeleton, string animationName, bool loop = false, int trackIndex = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(trackIndex);
        return Restart(skeleton, animationName, loop);
    }

    /// <summary>Mixes over to an animation, and leaves the skin and the other tracks as they are.</summary>
    public static T PlayOnly<T>(this T skeleton, string animationName, bool loop = false, int trackIndex = 0)
        where T : Figure
    {
        var track = skeleton.Track(trackIndex);
        skeleton.Animation = animationName;
        track.Play(animationName, loop, track.Current is null ? 0 : skeleton.Mix);
        return skeleton;
    }

    public static WorldFigure PlayWithNextAnimation(
        this WorldFigure skeleton, string animationName, string nextAnimation, bool loop = false, int trackIndex = 0, float delay = 0) =>
        skeleton.PlayOnly(animationName, loop, trackIndex).AddAnimation(nextAnimation, loop, trackIndex, delay);

    public static WorldFigure AddAnimation(
        this WorldFigure skeleton, string animationName, bool loop = false, int trackIndex = 0, float delay = 0, float mixDuration = 0)
    {
        skeleton.Track(trackIndex).Enqueue(animationName, loop, delay, mixDuration);
        return skeleton;
    }

    public static WorldFigure AddEmptyAnimation(this WorldFigure skeleton, int trackIndex = 0, float mixDuration = 0, float delay = 0)
    {
        skeleton.Track(trackIndex).EnqueueEmpty(delay, mixDuration);
        return skeleton;
    }

    public static T ChangeSkin<T>(this T skeleton, string skinName)
        where T : Figure => skeleton.ChangeSkins([skinName]);

    /// <summary>Dresses the figure in these skins alone, later ones over earlier ones.</summary>
    public static T ChangeSkins<T>(this T skeleton, IEnumerable<string> skinNames)
        where T : Figure
    {
        skeleton.Skin = skeleton.Combine(TempSkin, [.. skinNames]);
        if (skeleton is WorldFigure)
        {
            skeleton.Skins = [TempSkin];
        }

        return skeleton;
    }

    /// <summary>Dresses the figure in this one attachment; every other slot shows its default.</summary>
    public static T ChangeAttachment<T>(this T skeleton, string slotName, string attachmentName)
        where T : Figure
    {
        var attachment = skeleton.Data.FindAttachment(slotName, attachmentName)
            ?? throw new ArgumentException($"'{skeleton.Data.Name}' has no attachment '{attachmentName}' for a slot '{slotName}'.");
        var skin = new Skin(TempSkin);
        skin.Set(slotName, attachment);
        skeleton.Skin = skin;
        return skeleton;
    }

    /// <summary>Calls back after the length of the track's animation, unless <paramref name="target"/> is destroyed first.</summary>
    public static T OnComplete<T>(this T skeleton, Action onComplete, int track = 0, SceneComponent? target = null)
        where T : Figure
    {
        App.Delay(target, skeleton.Duration(track), onComplete);
        return skeleton;
    }

    /// <summary>Reports the elapsed seconds each frame, for the length of the track's animation.</summary>
    public static T OnUpdate<T>(this T skeleton, Action<float> onUpdate, int track = 0, SceneComponent? target = null)
        where T : Figure
    {
        App.Delay(target, skeleton.Duration(track), null, onUpdate);
        return skeleton;
    }

    private static T Restart<T>(T skeleton, string animationName, bool loop)
        where T : Figure
    {
        (skeleton.Animation, skeleton.Loop) = (animationName, loop);
        skeleton.SetUp();
        return skeleton;
    }
}
