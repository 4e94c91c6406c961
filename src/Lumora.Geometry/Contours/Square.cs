namespace Lumora.ComputationalGeometry.Marching_Squares;

/// <summary>A cell of the grid: four corners, and the four edge nodes that it shares with its neighbours.</summary>
public sealed class Square(ControlNode TL, ControlNode TR, ControlNode BR, ControlNode BL)
{
    public ControlNode TL = TL, TR = TR, BL = BL, BR = BR;
    public Node L = BL.above, T = TL.right, R = BR.above, B = BL.right;

    /// <summary>Which corners are active, one bit each.</summary>
    public int configuration = (TL.isActive ? 8 : 0) + (TR.isActive ? 4 : 0) + (BR.isActive ? 2 : 0) + (BL.isActive ? 1 : 0);
}
