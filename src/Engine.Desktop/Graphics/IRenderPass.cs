namespace Engine.Desktop;

/// <summary>When in a frame a pass draws, and the state that it finds and must leave behind.</summary>
public enum RenderStage
{
    /// <summary>For each camera: depth is tested and written, and nothing blends.</summary>
    Opaque,

    /// <summary>For each camera, after the sky: depth is tested but not written, and premultiplied colours blend.</summary>
    Transparent,

    /// <summary>Once, over the finished world: there is no depth, and premultiplied colours blend.</summary>
    Overlay,
}

/// <summary>Something that draws in each frame. Faces are not culled unless the pass switches that on, and off again.</summary>
public interface IRenderPass
{
    RenderStage Stage { get; }

    void Draw(RenderContext context);
}
