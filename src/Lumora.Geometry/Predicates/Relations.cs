namespace Lumora.ComputationalGeometry;

/// <summary>Where a point lies against a directed line.</summary>
public enum LeftOnRight { Left, On, Right }

/// <summary>Where a point lies against a plane, outside being where the normal points.</summary>
public enum OutsideOnInside { Outside, On, Inside }

/// <summary>Where a point lies against a closed shape.</summary>
public enum IntersectionCases { IsInside, IsOnEdge, NoIntersection }
