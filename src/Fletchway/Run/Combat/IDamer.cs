namespace Fletchway;

/// <summary>Something that hurts what it touches.</summary>
public interface IDamer
{
    float Dame { get; }

    bool IsCrit { get; }

    /// <summary>Told what the one it hit deals back.</summary>
    void Reflects(float dame);

    /// <summary>Told that it hit, before its damage is read.</summary>
    void StartDame();
}

/// <summary>Something that deals damage back when it is hit.</summary>
public interface IReflecter
{
    float ReflectDame { get; }
}
