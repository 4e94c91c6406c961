using System.Collections;
using Engine.Figures;
using Lumora.Scriptable;

namespace Lumora.Skeletal;

/// <summary>Plays a figure's animations one after another, each a set number of times.</summary>
public abstract class TrackChain<TFigure> : GameComponent
    where TFigure : Figure
{
    [Authored] protected TFigure skeleton = null!;
    [Authored] private bool loopLastestTrack;
    [Authored] private StartupMode startupMode = StartupMode.OnEnabled;
    [Authored] private ScriptableEventNoParam? playAnimationEvent;
    [Authored] private TrackData[] datas = [];

    // Playing again lets an earlier chain run on, so there can be several to end.
    private readonly List<AsyncProcessHandle> handles = [];

    protected override void OnCreated() => PlayIf(StartupMode.OnCreated);

    protected override void OnEnabled()
    {
        if (startupMode == StartupMode.Manual)
        {
            playAnimationEvent?.OnRaised += Play;
        }

        PlayIf(StartupMode.OnEnabled);
    }

    protected override void OnFirstFrame() => PlayIf(StartupMode.OnFirstFrame);

    protected override void OnDisabled()
    {
        StopChains();
        playAnimationEvent?.OnRaised -= Play;
    }

    protected override void OnDestroyed() => StopChains();

    public void Play()
    {
        handles.RemoveAll(handle => handle.IsTerminated);
        handles.Add(App.StartCoroutine(IePlay()));
    }

    protected abstract void PlayAnimation(string animationName, bool loop);

    private IEnumerator IePlay()
    {
        foreach (var link in datas.SkipLast(1))
        {
            for (var count = link.loopCount; count > 0; count--)
            {
                PlayAnimation(link.trackName, loop: count != 1);
                yield return Wait.Seconds(link.overrideDuration ? link.duration : skeleton.Duration(link.trackName));
            }
        }

        if (datas is [.., var last])
        {
            PlayAnimation(last.trackName, loopLastestTrack);
        }
    }

    private void PlayIf(StartupMode mode)
    {
        if (startupMode == mode)
        {
            Play();
        }
    }

    private void StopChains()
    {
        foreach (var handle in handles.Where(handle => !handle.IsTerminated))
        {
            App.StopCoroutine(handle);
        }

        handles.Clear();
    }
}

/// <summary>A chain on a figure in the world, which is set up afresh for each animation.</summary>
public class TrackChainSkeletalAnimation : TrackChain<WorldFigure>
{
    protected override void PlayAnimation(string animationName, bool loop) => skeleton.Play(animationName, loop);
}

/// <summary>A chain on a figure in the interface, which mixes from one animation to the next.</summary>
public class TrackChainSkeletalGraphic : TrackChain<CanvasFigure>
{
    protected override void PlayAnimation(string animationName, bool loop) => skeleton.PlayOnly(animationName, loop);
}
