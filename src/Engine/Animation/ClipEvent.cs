namespace Engine.Animation;

/// <summary>A named moment of a clip, in seconds from its start, announced each time playback crosses it.</summary>
public readonly record struct ClipEvent(string Name, float Time);

/// <summary>A component that hears the clip events of the animator on its object, or of one on an object below it.</summary>
public interface IClipListener
{
    void OnClipEvent(string eventName);
}
