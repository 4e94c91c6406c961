using Engine.Tweening;
using Engine.UI;

namespace Fletchway;

/// <summary>A coin that flies across the screen to the counter, even while the game is paused.</summary>
public class CoinUI : SceneComponent
{
    [Authored] private float timeMove = 0.75f;
    [Authored] private Ease ease;

    private UIRect rectTransform = null!;

    public void Move(Vector3 from, Vector3 to, Action? actionCompleted)
    {
        rectTransform.AnchoredPosition = from.AsVector2();
        Tween.Position(rectTransform, to, timeMove, ease).Unscaled().OnComplete(actionCompleted);
    }

    protected override void OnCreated() => rectTransform = RequireComponent<UIRect>();
}

/// <summary>Makes flying coins.</summary>
public class CoinUIFactory : TemplateFactory<CoinUI>;

/// <summary>Keeps the coins that have reached the counter.</summary>
public class CoinUIPool : ComponentPool<CoinUI, CoinUIFactory>;
