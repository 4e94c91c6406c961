/*
 * Places a tile by its start instead of its origin, so that MapRepeat can join one tile's start to
 * the other's end.
 */
namespace Fletchway;

/// <summary>A tile of ground, which knows its two ends.</summary>
public class MapModel : GameComponent
{
    [Authored] private Transform startPoint = null!;
    [Authored] private Transform endPoint = null!;

    public Vector3 PosDefault { get; private set; }

    public Vector3 Position => Transform.Position;

    public Vector3 StartPositon => startPoint.Position;

    public Vector3 EndPositon => endPoint.Position;

    public float Length => float.Abs(EndPositon.Z - StartPositon.Z);

    /// <summary>
    /// With the origin at Z 10 and the start at 4, this is 6, so SetPosition(20) moves the origin
    /// to 26.
    /// </summary>
    public Vector3 Offset => Position - StartPositon;

    public void SetPosition(Vector3 startPostion) => Transform.Position = startPostion + Offset;

    protected override void OnCreated() => PosDefault = Position;
}
