/*
 * Swaps a list of meshes to the flash material and back for a set number of blinks. Capture must
 * run first, as Restore puts back what it stored. FlashByCount then lets BlinkOn and BlinkOff
 * schedule each other through flashDelay until blinksLeft is used up.
 */
using Engine.Rendering;

namespace Fletchway;

/// <summary>Blinks a figure's meshes with a flash material, and gives them their own back.</summary>
internal sealed class HitFlash(SceneComponent owner, List<MeshRenderer> meshes, Material flash)
{
    private const float Gap = 0.025f;

    private readonly List<Material> listMarterialDefault = [];

    private DelayHandle? flashDelay;
    private float blinkTime;
    private int blinksLeft;

    /// <summary>Takes what the meshes wear now as their own.</summary>
    public void Capture()
    {
        listMarterialDefault.Clear();
        foreach (var mesh in meshes)
        {
            listMarterialDefault.Add(mesh.Material);
        }
    }

    public void FlashByCount(float time, int count)
    {
        // Ends a running blink, so that two chains do not swap materials at once.
        Cancel();
        (blinkTime, blinksLeft) = (time / count, count);
        BlinkOn();
    }

    public void Cancel()
    {
        App.CancelDelay(flashDelay);
        Restore();
    }

    public void Show()
    {
        foreach (var mesh in meshes)
        {
            mesh.Material = flash;
        }
    }

    public void Restore()
    {
        // Bounded by the captured list, so nothing changes before the first Capture.
        for (var i = 0; i < listMarterialDefault.Count; i++)
        {
            meshes[i].Material = listMarterialDefault[i];
        }
    }

    private void BlinkOn()
    {
        if (blinksLeft-- > 0)
        {
            Show();
            // Gaps come on top of the given time: 0.1 s in 2 blinks gives 0.05 on, 0.025 off, 0.05
            // on.
            flashDelay = App.Delay(owner, blinkTime, BlinkOff);
        }
    }

    private void BlinkOff()
    {
        Restore();
        flashDelay = blinksLeft > 0 ? App.Delay(owner, Gap, BlinkOn) : null;
    }
}
