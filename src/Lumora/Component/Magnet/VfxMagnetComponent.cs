using Engine.Particles;
using Lumora.Scriptable;
using Lumora.Sound;

namespace Lumora.Component;

/// <summary>Answers a magnet channel with a shower of coins that fly from the given place to a counter.</summary>
public class VfxMagnetComponent : GameComponent
{
    [Authored] private ScriptableEventVfxMagnet spawnEvent = null!;
    [Authored] private ScriptableListSceneObject listVfxMagnetInstance = null!;
    [Authored] private SceneObjectPool coinFxPool = null!;
    [Authored] private ScriptableEventSceneObject returnPoolEvent = null!;
    [Authored] private float coinFxScale = 1;
    [Authored] private ParticleAttractor coinForceField = null!;
    [Authored] private bool isPlaySound;
    [Authored] private Audio? audioSpawn;
    [Authored] private ScriptableEventAudio? audioPlayEvent;
    [Authored] private bool useCanvasMaster;
    [Authored] private Transform? canvas;
    [Authored] private ScriptableEventGetSceneObject? getCanvasMasterEvent;

    protected override void OnEnabled()
    {
        spawnEvent.OnRaised += SpawnCoinFx;
        returnPoolEvent.OnRaised += ReturnVfxToPool;
        coinFxPool.SetParent(useCanvasMaster ? getCanvasMasterEvent?.Raise()?.Transform : canvas, resetPosition: true);
    }

    protected override void OnDisabled()
    {
        spawnEvent.OnRaised -= SpawnCoinFx;
        returnPoolEvent.OnRaised -= ReturnVfxToPool;
    }

    private void SpawnCoinFx(Vector3 position, int value)
    {
        var vfx = coinFxPool.Request();
        if (!vfx.TryGetComponent<VfxParticleCollision>(out var effect))
        {
            coinFxPool.Return(vfx);
            return;
        }

        effect.Init(value);
        listVfxMagnetInstance.ForEach(ForgetIfDestroyed);
        listVfxMagnetInstance.Add(vfx);
        Launch(effect.PS, position);
        audioPlayEvent?.RaiseIf(isPlaySound, audioSpawn);
    }

    private void Launch(ParticleEmitter emitter, Vector3 position)
    {
        var place = emitter.Transform;
        emitter.SceneObject.SetActive(true);
        place.Position = position;
        place.LocalPosition = place.LocalPosition with { Z = 0 };
        place.LocalScale = new Vector3(coinFxScale);

        emitter.FeelsAttractors = true;
        coinForceField.SceneObject.SetActive(true);
        emitter.Attractors.Add(coinForceField);

        // The burst comes only at the end of the frame, and an effect without a live particle counts as finished.
        emitter.Emit(1);
        emitter.Play();
    }

    private void ReturnVfxToPool(SceneObject vfx)
    {
        listVfxMagnetInstance.Remove(vfx);

        // Every magnet of this currency hears the landing, and only the first may give the shower back.
        if (vfx.IsSwitchedOn)
        {
            coinFxPool.Return(vfx);
        }
    }

    // A shower whose screen closed in mid flight never lands.
    private void ForgetIfDestroyed(SceneObject vfx)
    {
        if (vfx.IsDestroyed)
        {
            listVfxMagnetInstance.Remove(vfx);
        }
    }
}
