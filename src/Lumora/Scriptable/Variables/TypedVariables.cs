namespace Lumora.Scriptable;

/// <summary>A shared switch.</summary>
public class BoolVariable : StorableVariable<bool>
{
    public void Toggle() => Value = !Value;
}

/// <summary>A shared integer.</summary>
public class IntVariable : NumberVariable<int>;

/// <summary>A shared float.</summary>
public class FloatVariable : NumberVariable<float>;

/// <summary>A shared text, empty unless content says otherwise.</summary>
public class StringVariable : StorableVariable<string>
{
    public StringVariable() => DefaultValue = "";
}

/// <summary>A shared colour.</summary>
public class ColorVariable : StorableVariable<Color>
{
    /// <summary>Takes an opaque, fully saturated colour of any hue and at least half brightness.</summary>
    public void SetRandom() => Value = Color.FromHsv(Rng.Range(0f, 1f), 1, Rng.Range(0.5f, 1f));
}

/// <summary>A shared 2D vector.</summary>
public class Vector2Variable : StorableVariable<Vector2>;

/// <summary>A shared 3D vector.</summary>
public class Vector3Variable : StorableVariable<Vector3>;

/// <summary>A shared reference to a scene object; it is never saved.</summary>
public class SceneObjectVariable : ScriptableVariable<SceneObject?>;
