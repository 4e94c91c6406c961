using Engine.Figures;
using Lumora.Skeletal;

namespace Fletchway;

/// <summary>A result screen's title: it plays an entrance once, and then loops.</summary>
public class TitleAnimation : GameComponent
{
    [Authored] private CanvasFigure lose = null!;
    [Authored] private string idle1 = "";
    [Authored] private string idle2 = "";

    public void Play() => lose.Play(idle1).OnComplete(Loop, target: this);

    protected override void OnEnabled() => Play();

    private void Loop()
    {
        lose.Play(idle2, loop: true);

        // On one object with the figure, switching it would start the entrance all over again.
        if (!Transform.IsChildOf(lose.Transform))
        {
            lose.SceneObject.SetActive(false);
            lose.SceneObject.SetActive(true);
        }
    }
}
