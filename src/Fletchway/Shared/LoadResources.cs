namespace Fletchway;

/// <summary>Keeps a list of sources initialised for as long as it is enabled.</summary>
public class LoadResources : GameComponent
{
    [Authored] private List<Sources> listResouresObject = [];

    protected override void OnEnabled() => listResouresObject.ForEach(source => source.Initialize());

    protected override void OnDisabled() => listResouresObject.ForEach(source => source.Clear());
}
