using Engine.Physics;

namespace Lumora.Sound;

/// <summary>Plays its object's sound when something with a given tag enters its trigger.</summary>
public class AudioOnEnterVolume : CacheGameComponent<AudioComponent>, ITriggerListener
{
    [Authored] private string tagDetect = "";

    public void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag == tagDetect)
        {
            component.Play();
        }
    }
}
