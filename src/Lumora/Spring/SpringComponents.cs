namespace Lumora.Spring;

/// <summary>Springs the local x and y, at a local z of 0.</summary>
public class SpringLocalPosition2DComponent() : BaseSpringComponent<Vector2>(new SpringVector2())
{
    protected override Vector2 Property { get => Transform.LocalPosition.XY; set => Transform.LocalPosition = value.WithZ(); }
}

/// <summary>Springs the world x and y, at a world z of 0.</summary>
public class SpringPosition2DComponent() : BaseSpringComponent<Vector2>(new SpringVector2())
{
    protected override Vector2 Property { get => Transform.Position.XY; set => Transform.Position = value.WithZ(); }
}

/// <summary>Springs the local position.</summary>
public class SpringLocalPosition3DComponent() : BaseSpringComponent<Vector3>(new SpringVector3())
{
    protected override Vector3 Property { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }
}

/// <summary>Springs the world position.</summary>
public class SpringPosition3DComponent() : BaseSpringComponent<Vector3>(new SpringVector3())
{
    protected override Vector3 Property { get => Transform.Position; set => Transform.Position = value; }
}

/// <summary>Springs the local scale.</summary>
public class SpringLocalScaleComponent() : BaseSpringComponent<Vector3>(new SpringVector3())
{
    protected override Vector3 Property { get => Transform.LocalScale; set => Transform.LocalScale = value; }
}

/// <summary>Springs the world rotation's Euler angles as plain numbers from 0 to 360, not along the shorter arc.</summary>
public class SpringRotationComponent() : BaseSpringComponent<Vector3>(new SpringVector3()), ISpringTo<Quaternion>, INudgeable<Quaternion>
{
    protected override Vector3 Property { get => Transform.EulerAngles; set => Transform.EulerAngles = value; }

    public override void SpringTo(Vector3 target) => SpringTo(Quaternion.Euler(target));

    public void SpringTo(Quaternion target) => base.SpringTo(target.EulerAngles);

    public void Nudge(Quaternion value) => Nudge(value.EulerAngles);

    protected override bool HasReached(Vector3 target) =>
        Math.Approximately(1f - Quaternion.Dot(Transform.Rotation, Quaternion.Euler(target)), 0f);
}
