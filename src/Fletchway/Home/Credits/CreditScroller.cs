/*
 * Moves a scrollbar from 1 to 0 by two chained tweens, a short ease-in and a linear run. The
 * tweens only write _tweenValue, which OnFrame copies to the scrollbar while _autoScroll is set. A
 * touch inside the view or a turn of the wheel stops them; once the view has come to rest,
 * PressReleased starts such a pair again from where the bar stands. OnEnabled starts the chain
 * through DelayedSetup, whose measurements the later steps rely on.
 */
using Engine.Tweening;
using Engine.UI;

namespace Lumora.UI;

/// <summary>Rolls a scroll view to its end by itself, lets the player take hold of it, and rolls on once it has come to rest.</summary>
public sealed class CreditScroller : GameComponent
{
    private const float LayoutSeconds = 0.1f;
    private const float EaseInSeconds = 1;
    private const float RestSpeed = 0.1f;

    [Authored] private Scrollbar scrollbar = null!;

    /// <summary>Canvas units a second.</summary>
    [Authored] private float scrollSpeed = 100;

    [Authored] private float initialDelay;
    [Authored] private ScrollView scrollRect = null!;

    /// <summary>The player has let go, and the view is still gliding.</summary>
    private bool _flag;

    private bool _autoScroll;
    private bool _touchInside;
    private bool hadMultiTouch;

    // Positions are the scrollbar's: 1 at the top, 0 at the bottom.
    private float _tweenValue;
    private float _currentStart;
    private float _easeInA;
    private float _easeInB;

    private float _time;
    private float _initialTime;
    private Tween _tweenScrollBar;
    private DelayHandle? timer;

    protected override void OnEnabled()
    {
        (hadMultiTouch, Touches.MultiTouch) = (Touches.MultiTouch, false);
        (_flag, _touchInside, _autoScroll, _tweenValue) = (false, false, true, 1);
        scrollbar.Enabled = true;
        timer = App.Delay(LayoutSeconds, DelayedSetup);
    }

    protected override void OnDisabled()
    {
        Touches.MultiTouch = hadMultiTouch;
        // The handle is that of the latest delay, so this stops either the measuring or the first
        // ease-in, whichever is still waiting.
        App.CancelDelay(timer);
        _tweenScrollBar.Stop();
        scrollRect.Content.AnchoredPosition = scrollRect.Content.AnchoredPosition with { Y = 0 };
    }

    protected override void OnFrame()
    {
        if (Mouse.Wheel != 0)
        {
            StopRolling();
            // A wheel has no release, so a turn counts at once as letting go.
            _flag = true;
        }
        else if (_flag && !_touchInside && float.Abs(scrollRect.Velocity.Y) <= RestSpeed)
        {
            _flag = false;
            PressReleased();
        }

        if (_autoScroll)
        {
            scrollbar.Value = _tweenValue;
        }

        FollowTouches();
    }

    private void FollowTouches()
    {
        foreach (var touch in Touches.Active)
        {
            if (touch.Began)
            {
                // Only the start of a touch is tested, so a finger that slides out of the view
                // keeps its hold.
                _touchInside = scrollRect.Rect.ContainsViewportPoint(touch.Position);
            }
        }

        if (_touchInside)
        {
            StopRolling();
            (_flag, _touchInside) = Touches.Count == 0 ? (true, false) : (_flag, true);
        }
    }

    public void DelayedSetup()
    {
        scrollRect.Content.GetComponent<LayoutGroup>()?.Enabled = false;
        scrollRect.Content.GetComponent<ContentFitter>()?.Enabled = false;
        var scrollable = scrollRect.Content.Size.Y - scrollRect.Rect.Size.Y;
        // Content no taller than the view has nothing to roll, and the divisions below need a
        // positive length.
        if (scrollable <= 0)
        {
            AutoScrollEnd();
            return;
        }

        _time = _initialTime = scrollable / scrollSpeed;

        // Speeding up evenly from rest covers half the way that full speed would.
        _easeInB = float.Min(scrollSpeed * EaseInSeconds / 2 / scrollable, 1);
        // With 2000 units to scroll at speed 100, _easeInB is 0.025, so the linear run starts at
        // 0.975.
        _easeInA = 1 - _easeInB;
        _currentStart = 1;
        timer = App.Delay(initialDelay, InitialEaseIn);
    }

    public void InitialEaseIn()
    {
        // A player who took hold during the wait has chosen where to roll from.
        if (_autoScroll && !_tweenScrollBar.IsRunning)
        {
            Roll(_currentStart, _easeInA, EaseInSeconds, Ease.InQuad, InitialScroll);
        }
    }

    public void InitialScroll() => Roll(_easeInA, 0, _time, Ease.Linear, AutoScrollEnd);

    public void PressReleased()
    {
        _tweenValue = _currentStart = scrollbar.Value;
        // The time shrinks with the way left: from 0.5, a roll of 20 seconds gets 10. At the
        // bottom it is 0, and rolling stays off.
        _time = _currentStart * _initialTime;
        _autoScroll = _time > 0;
        if (_autoScroll)
        {
            Roll(_currentStart, _currentStart - _easeInB, EaseInSeconds, Ease.InQuad, AutoScroll);
        }
    }

    public void AutoScroll() => Roll(_tweenValue, 0, _time, Ease.Linear, AutoScrollEnd);

    public void AutoScrollEnd()
    {
        // Written here because OnFrame stops copying the value once _autoScroll is false.
        scrollbar.Value = _tweenValue;
        _autoScroll = false;
    }

    private void StopRolling()
    {
        _tweenScrollBar.Stop();
        _autoScroll = false;
    }

    private void Roll(float from, float to, float seconds, Ease ease, Action then) =>
        _tweenScrollBar = Tween.Value(from, to, seconds, value => _tweenValue = value, ease).OnComplete(then);
}
