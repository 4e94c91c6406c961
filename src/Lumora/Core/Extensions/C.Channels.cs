using Engine.Rendering;
using Engine.UI;

namespace Lumora;

// Single colour channels of what is drawn, on a canvas or in the world.
public static partial class C
{
    public static void SetRed(this Graphic graphic, float r) => graphic.Color = graphic.Color with { R = r };
    public static void SetGreen(this Graphic graphic, float g) => graphic.Color = graphic.Color with { G = g };
    public static void SetBlue(this Graphic graphic, float b) => graphic.Color = graphic.Color with { B = b };
    public static void SetAlpha(this Graphic graphic, float a) => graphic.Color = graphic.Color with { A = a };
    public static void SetRGB(this Graphic graphic, float r, float g, float b) => graphic.Color = new Color(r, g, b, graphic.Color.A);

    public static void SetRed(this Renderer renderer, float r) => renderer.Tint = renderer.Tint with { R = r };
    public static void SetGreen(this Renderer renderer, float g) => renderer.Tint = renderer.Tint with { G = g };
    public static void SetBlue(this Renderer renderer, float b) => renderer.Tint = renderer.Tint with { B = b };
    public static void SetAlpha(this Renderer renderer, float a) => renderer.Tint = renderer.Tint with { A = a };
    public static void SetRGB(this Renderer renderer, float r, float g, float b) => renderer.Tint = new Color(r, g, b, renderer.Tint.A);
}
