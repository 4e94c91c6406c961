namespace Playtest;

/// <summary>The game did not let the player do, or see, what it should have.</summary>
internal sealed class MissedGoalException(string message) : Exception(message);
