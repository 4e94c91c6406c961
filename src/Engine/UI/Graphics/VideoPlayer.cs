namespace Engine.UI;

/// <summary>Holds the video that an object stands for. The engine has no decoder, so nothing is shown.</summary>
public sealed class VideoPlayer : SceneComponent
{
    [Authored]
    public VideoClip? Video { get; set; }
}

/// <summary>Names a video file.</summary>
public sealed class VideoClip : DataAsset
{
    public string file = "";
}
