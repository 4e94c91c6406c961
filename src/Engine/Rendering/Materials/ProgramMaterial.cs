namespace Engine.Rendering;

/// <summary>A material that indirect draws shade with a program of its own; content gives that program's values by name.</summary>
public sealed class ProgramMaterial : Material, IAfterLoad
{
    public DrawProgram Program = null!;

    [Authored] private Dictionary<string, Vector4> values = [];

    void IAfterLoad.OnAfterLoad()
    {
        foreach (var (name, value) in values)
        {
            Properties.SetVector(name, value);
        }
    }
}
