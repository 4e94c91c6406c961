namespace Engine.Rendering;

/// <summary>Turns the names of material and global shader properties into ids that are cheap to compare.</summary>
public static class ShaderProperty
{
    private static readonly Dictionary<string, int> Ids = [];

    public static readonly int Color = Id("_Color");
    public static readonly int Emission = Id("_Emission");
    public static readonly int MainTexture = Id("_MainTex");
    public static readonly int FogColor = Id("_FogColor");
    public static readonly int FogHeight = Id("_FogHeight");
    public static readonly int FogFade = Id("_FogFade");
    public static readonly int Time = Id("_Time");

    public static int Id(string name)
    {
        lock (Ids)
        {
            Ids.TryAdd(name, Ids.Count);
            return Ids[name];
        }
    }
}
