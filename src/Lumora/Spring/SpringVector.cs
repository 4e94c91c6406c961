/*
 * Runs a vector spring as independent number springs, one for each axis, and keeps no motion state
 * of its own. Properties are scattered to the axes and gathered back from them, with Vector3 as
 * the common form, so that one loop serves both sizes. Subclasses supply only the number of axes
 * and the conversions Widen and Narrow.
 */
namespace Lumora.Spring;

/// <summary>A spring on a vector: one <see cref="SpringFloat"/> an axis, all with the same parameters.</summary>
public abstract class SpringVector<T>(int dimensions) : BaseSpring<T>
    where T : struct
{
    /// <summary>
    /// The axes hold the real state, including the default damping, mass and stiffness that each
    /// SpringFloat starts with. Vectors are indexed by axis through a Vector3, so there can be at
    /// most three.
    /// </summary>
    private readonly SpringFloat[] axes = [.. Enumerable.Range(0, dimensions).Select(_ => new SpringFloat())];

    public override float Damping
    {
        // The setter gives every axis the same number, so the first one can answer for all; Mass
        // and Stiffness work the same way.
        get => axes[0].Damping;
        set => Scatter(new Vector3(value), static (axis, each) => axis.Damping = each);
    }

    public override float Mass
    {
        get => axes[0].Mass;
        set => Scatter(new Vector3(value), static (axis, each) => axis.Mass = each);
    }

    public override float Stiffness
    {
        get => axes[0].Stiffness;
        set => Scatter(new Vector3(value), static (axis, each) => axis.Stiffness = each);
    }

    public override T StartValue
    {
        get => Gather(static axis => axis.StartValue);
        set => Scatter(Widen(value), static (axis, each) => axis.StartValue = each);
    }

    public override T EndValue
    {
        get => Gather(static axis => axis.EndValue);
        set => Scatter(Widen(value), static (axis, each) => axis.EndValue = each);
    }

    public override T InitialVelocity
    {
        get => Gather(static axis => axis.InitialVelocity);
        set => Scatter(Widen(value), static (axis, each) => axis.InitialVelocity = each);
    }

    public override T CurrentValue
    {
        get => Gather(static axis => axis.CurrentValue);
        set => Scatter(Widen(value), static (axis, each) => axis.CurrentValue = each);
    }

    public override T CurrentVelocity
    {
        get => Gather(static axis => axis.CurrentVelocity);
        set => Scatter(Widen(value), static (axis, each) => axis.CurrentVelocity = each);
    }

    public override void Reset() => Array.ForEach(axes, static axis => axis.Reset());

    /// <summary>
    /// Each axis restarts from its own current value, so one axis can turn round while another
    /// carries on.
    /// </summary>
    public override void UpdateEndValue(T value, T velocity)
    {
        for (int i = 0; i < axes.Length; i++)
        {
            axes[i].UpdateEndValue(Widen(value)[i], Widen(velocity)[i]);
        }
    }

    public override T Evaluate(float deltaTime)
    {
        foreach (var axis in axes)
        {
            // The returned number is dropped because the axis also stores it, and CurrentValue
            // collects it below.
            axis.Evaluate(deltaTime);
        }

        return CurrentValue;
    }

    /// <summary>The vector with zeros on the axes that it lacks.</summary>
    internal abstract Vector3 Widen(T vector);

    /// <summary>
    /// Undoes Widen, so a 2D vector that is widened and narrowed comes back unchanged.
    /// </summary>
    internal abstract T Narrow(Vector3 vector);

    private T Gather(Func<SpringFloat, float> read)
    {
        // Axes that the spring lacks stay 0 here, and Narrow then drops them.
        var vector = Vector3.Zero;
        for (int i = 0; i < axes.Length; i++)
        {
            vector[i] = read(axes[i]);
        }

        return Narrow(vector);
    }

    private void Scatter(Vector3 vector, Action<SpringFloat, float> write)
    {
        for (int i = 0; i < axes.Length; i++)
        {
            write(axes[i], vector[i]);
        }
    }
}

/// <summary>A spring on a 2D vector.</summary>
public class SpringVector2() : SpringVector<Vector2>(2)
{
    internal override Vector3 Widen(Vector2 vector) => vector.WithZ();

    internal override Vector2 Narrow(Vector3 vector) => vector.XY;
}

/// <summary>A spring on a 3D vector.</summary>
public class SpringVector3() : SpringVector<Vector3>(3)
{
    internal override Vector3 Widen(Vector3 vector) => vector;

    internal override Vector3 Narrow(Vector3 vector) => vector;
}
