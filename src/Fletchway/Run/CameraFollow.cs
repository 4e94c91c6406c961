/*
 * Moves and zooms a camera a little in each late update, according to the state that the other
 * methods set. Follow starts the movement, and Room starts the zoom as well. Turns run apart from
 * this, as tweens. Initialize must come first: it finds the camera, applies the defaults and
 * registers with the game loop, which Clear leaves again.
 */
using Engine.Rendering;
using Engine.Tweening;
using Lumora.FrameLoop;

namespace Fletchway;

/// <summary>The camera rig: it follows a target smoothly within a range of x, zooms, and turns.</summary>
public class CameraFollow : GameComponent, IObject, ILateUpdate
{
    private readonly List<Tween> listTween = [];

    [Authored] private SceneObject? target;
    [Authored] private float roomSpeed = 2;
    [Authored] private float followSpeed = 5;
    [Authored] private float camSizeDefaut = 8;
    /// <summary>
    /// The size that the zoom heads for, whereas camSizeDefaut is what Default restores.
    /// </summary>
    [Authored] private float camSize = 5;
    [Authored] private float changeOffsetTime = 1;
    [Authored] private Ease easeChangeOffset;
    [Authored] private Vector3 offset;
    [Authored] private Vector2 claimX;
    [Authored] private bool isClaim;
    [Authored] private Vector3 camPositionDefaut;

    private bool isFollow;
    private bool isStartRoom;

    public Camera Camera { get; private set; } = null!;

    public void Initialize()
    {
        Camera = RequireComponent<Camera>();
        Default();
        GameLoop.Register(this);
    }

    public void Clear() => GameLoop.Unregister(this);

    public void Default()
    {
        listTween.Clear();
        UnFollow();
        isStartRoom = false;
        Camera.Transform.Position = camPositionDefaut;
        Camera.OrthographicSize = camSizeDefaut;
    }

    public void Follow(SceneObject target, Vector3 offset, float followSpeed) =>
        (this.target, this.offset, this.followSpeed, isFollow) = (target, offset, followSpeed, true);

    /// <summary>
    /// Follows the target and also starts the zoom. UnFollow ends the following but not the zoom,
    /// which goes on until Default.
    /// </summary>
    public void Room(SceneObject target, Vector3 offset, float followSpeed, float roomSpeed)
    {
        Follow(target, offset, followSpeed);
        (this.roomSpeed, isStartRoom) = (roomSpeed, true);
    }

    public void UnFollow() => (target, isFollow) = (null, false);

    public void SetCamSize(float size) => camSize = size;

    /// <summary>
    /// X is the lower and Y the upper bound of the rig's x position.
    /// </summary>
    public void SetClaim(Vector2 claim) => (claimX, isClaim) = (claim, true);

    public void UnClaim(Vector3 claim) => isClaim = false;

    public void SetOffset(Vector3 offset) => this.offset = offset;

    /// <summary>Turns to Euler angles. Only a transition calls <paramref name="actionCompleted"/>.</summary>
    public void SetRotation(Vector3 rot, bool isTransition, Action? actionCompleted)
    {
        if (isTransition)
        {
            listTween.Add(Tween.Rotation(Transform, Quaternion.Euler(rot), changeOffsetTime, easeChangeOffset).OnComplete(actionCompleted));
        }
        else
        {
            Transform.EulerAngles = rot;
        }
    }

    public void RotationToPos(Vector3 pos, Vector3 rot, bool isTransition, Action? actionCompleted)
    {
        if (isTransition)
        {
            listTween.Add(Tween.Position(Transform, pos, changeOffsetTime, easeChangeOffset));
        }

        // The callback hangs on the rotation tween, which has the same duration and easing as the
        // move.
        SetRotation(rot, isTransition, actionCompleted);
    }

    public void OnLateUpdate()
    {
        if (isStartRoom)
        {
            // Closes a share of the gap per frame: from 8 towards 5 at speed 2, a frame of 0.02
            // seconds covers 4 percent and gives 7.88.
            Camera.OrthographicSize = Scalar.Lerp(Camera.OrthographicSize, camSize, roomSpeed * Time.Delta);
        }

        if (isFollow && target.IsAlive())
        {
            // At speed 5 a frame of 0.02 seconds covers a tenth of the gap. The clamp keeps a long
            // frame from overshooting: 0.5 seconds would give 2.5, and becomes 1, which lands on
            // the target.
            var position = Vector3.Lerp(Transform.Position, target.Transform.Position + offset, Scalar.Clamp01(followSpeed * Time.Delta));
            // Limits x after the smoothing and leaves y and z free: with a range of -2 to 4, an x
            // of 5 becomes 4.
            Transform.Position = isClaim ? position with { X = Scalar.Clamp(position.X, claimX.X, claimX.Y) } : position;
        }
    }

    protected override void OnDestroyed()
    {
        // Leaves the game loop, which would otherwise go on calling a destroyed object.
        Clear();
        listTween.ForEach(tween => tween.Stop());
    }
}
