using Engine.UI;
using Fletchway;
using Lumora.Solvane.Serialization.Collections.Generic;

namespace Lumora.UI;

/// <summary>The kinds of entry that the credits are made of.</summary>
public enum CreditElementType
{
    Space,
    Image,
    Message,
    Unit,
}

/// <summary>One entry of the credits; its kind decides which of the other fields count.</summary>
public sealed class CreditElement : DataAsset
{
    [Authored(Key = "kind")] public CreditElementType type;
    public Phrase message = "";
    public Sprite? sprite;
    public Phrase titleUnit = "";
    public string[] unitMembers = [];
    public float space;
}

/// <summary>The template that shows each kind of entry.</summary>
public sealed class CreditTypeElementDictionary : SerializableDictionary<CreditElementType, SceneObject>;
