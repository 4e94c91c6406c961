namespace Lumora.Foliage;

/// <summary>An item without a mesh, whose triangles a kernel generates for each point.</summary>
public abstract class FoliageProceduralItem : FoliageItem
{
    public bool castShadows;
    public DrawProgram? shader;
    public ComputeProgram? renderingCS;

    /// <summary>Generates what the camera sees in every frame, rather than everything once.</summary>
    public bool applyCulling = true;

    public float maxDistance = 100;
    public float minFadeDistance = 20;

    [NonSerialized] public ProgramMaterial? renderingMaterial;

    public virtual float MaxHeight => 0;

    public virtual string KernelName => "CSMain";

    public virtual int MaxTrianglesPerInstance => 1;

    internal bool IsComplete => renderingCS.IsAlive() && shader.IsAlive();

    public virtual void Setup() { }

    public virtual void Cleanup() { }

    /// <summary>Writes the item's own values into a renderer's copy of the generating program.</summary>
    public abstract void SetData(ComputeProgram compute);

    internal void EnsureMaterial() => renderingMaterial ??= shader is null ? null : new ProgramMaterial { Name = Name, Program = shader };

    protected override void OnEnabled() => EnsureMaterial();
}
