namespace Fletchway;

/// <summary>Marks the intro scene, as the other scenes are marked by their controllers; <see cref="IntroGame"/> does the work.</summary>
public class IntroController : SceneComponent;
