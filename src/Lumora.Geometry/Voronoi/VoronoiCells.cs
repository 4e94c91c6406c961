namespace Lumora.ComputationalGeometry;

/// <summary>The region of the plane nearest to one site; open for a site on the hull.</summary>
public sealed class VoronoiCell2(MyVector2 sitePos)
{
    public MyVector2 sitePos = sitePos;
    public List<VoronoiEdge2> edges = [];
}

/// <summary>A side of the 2D cell of a site.</summary>
public sealed class VoronoiEdge2(MyVector2 p1, MyVector2 p2, MyVector2 sitePos)
{
    public MyVector2 p1 = p1;
    public MyVector2 p2 = p2;
    public MyVector2 sitePos = sitePos;
}

/// <summary>The region of a closed surface around one site.</summary>
public sealed class VoronoiCell3(MyVector3 sitePos)
{
    public MyVector3 sitePos = sitePos;
    public List<VoronoiEdge3> edges = [];
}

/// <summary>A side of the cell of a site on a surface.</summary>
public sealed class VoronoiEdge3(MyVector3 p1, MyVector3 p2, MyVector3 sitePos)
{
    public MyVector3 p1 = p1;
    public MyVector3 p2 = p2;
    public MyVector3 sitePos = sitePos;
}
