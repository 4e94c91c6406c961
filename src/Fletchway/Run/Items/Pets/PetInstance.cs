namespace Fletchway;

/// <summary>A pet's projectile, which flies straight to the point that lies its range ahead of the hero.</summary>
public abstract class PetInstance : PlayerItemInstance
{
    private float rangeMove;

    private PetData PetData => (PetData)Data;

    public override void Initialize(PlayerItemData data, Vector3 pos)
    {
        base.Initialize(data, pos);
        rangeMove = 0;
    }

    public override void SetFollower(SceneObject? follower)
    {
        base.SetFollower(follower);
        if (follower?.Transform is { } hero)
        {
            var turn = Vector3.Angle(Vector3.Forward, hero.Position + (hero.Forward * PetData.Range) - Transform.Position);
            Transform.EulerAngles += Vector3.Up * (Transform.Position.X > hero.Position.X ? -turn : turn);
        }
    }

    public override void OnUpdate()
    {
        var step = PetData.Speed * Time.Delta;
        rig.MoveTo(rig.Position + (Transform.Forward * step));
        if ((rangeMove += step) >= PetData.Range)
        {
            Destroy();
        }
    }
}

/// <summary>A ball of dragon fire.</summary>
public class DragonInstance : PetInstance;

/// <summary>A projectile for dogs, which as yet only bite.</summary>
public class DogInstance : PetInstance;
