/*
 * Copies a colour variable into the renderer's own property overrides, once at creation and again
 * on each change until destruction.
 */
using Engine.Rendering;

namespace Lumora.Scriptable;

/// <summary>Gives one renderer the colour of a variable, leaving its shared material alone.</summary>
public class BindRendererColor : CacheGameComponent<Renderer>
{
    [Authored] private ColorVariable colorVariable = null!;

    private readonly PropertyBlock block = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        Refresh(colorVariable.Value);
        colorVariable.OnValueChanged += Refresh;
    }

    protected override void OnDestroyed() => colorVariable.OnValueChanged -= Refresh;

    private void Refresh(Color color)
    {
        // The one block is reused, so each change overwrites its colour entry and is then handed
        // over again.
        block.SetColor(ShaderProperty.Color, color);
        component.SetOverrides(block);
    }
}
