/*
 * Counts damaging stacks, shows the model for the current count, and goes off at explosionCount
 * with a sound, an effect and ActionDestroy. Stack leads to UpdateModel and, on the last charge,
 * to Destory. Enabling the component starts the count afresh.
 */
using Lumora.Sound;

namespace Fletchway;

/// <summary>The charge that arrows build up in an enemy, until it goes off.</summary>
public class Explosion : GameComponent
{
    public Action<float>? ActionDestroy;

    [Authored] private int explosionCount = 5;
    [Authored] private SceneObject groupModel = null!;
    [Authored] private List<SceneObject> listModel = [];
    [Authored] private SceneObject fx = null!;
    [Authored] private AudioComponent audioDestroy = null!;

    private int explosionCountCurrent;
    private bool isDestroyed;

    public float Dame { get; private set; }

    public void Active()
    {
        groupModel.SetActive(true);
        (isDestroyed, explosionCountCurrent) = (false, 0);
    }

    public void Deactive() => groupModel.SetActive(false);

    public void Stack(float dame)
    {
        if (dame <= 0)
        {
            return;
        }

        // The latest stack's damage replaces the one before; it is not summed.
        Dame = dame;
        explosionCountCurrent++;
        UpdateModel();
        if (explosionCountCurrent >= explosionCount)
        {
            Destory();
        }
    }

    /// <summary>Goes off, once until it is made active again.</summary>
    public void Destory()
    {
        if (isDestroyed)
        {
            return;
        }

        // Set before ActionDestroy, since Enemy's handler deals damage that can call Stack, and so
        // Destory, again.
        isDestroyed = true;
        audioDestroy.Play();
        fx.SetActive(true);
        explosionCountCurrent = 0;
        Deactive();
        ActionDestroy?.Invoke(Dame);
    }

    public void UpdateModel()
    {
        for (var i = 0; i < listModel.Count; i++)
        {
            // With a count of 2 only listModel[1] shows; with 0 none does.
            listModel[i].SetActive(i + 1 == explosionCountCurrent);
        }
    }

    protected override void OnEnabled()
    {
        Active();
        fx.SetActive(false);
        UpdateModel();
    }
}
