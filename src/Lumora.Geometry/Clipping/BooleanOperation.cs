namespace Lumora.ComputationalGeometry;

/// <summary>How two polygons combine; the difference is the polygon less the clipping polygon.</summary>
public enum BooleanOperation { Intersection, Difference, ExclusiveOr, Union }
