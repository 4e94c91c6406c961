namespace Lumora.Solvane;

/// <summary>The base of the annotations that tell an editing tool how to present a member. They do nothing while the game runs.</summary>
[AttributeUsage(AttributeTargets.All)]
public abstract class SolvaneAttribute : Attribute;
