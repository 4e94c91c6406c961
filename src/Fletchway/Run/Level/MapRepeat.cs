namespace Fletchway;

/// <summary>Makes the road endless with two tiles that leap-frog under the hero.</summary>
public class MapRepeat : GameComponent, IObject
{
    [Authored] private MapModel model = null!;

    /// <summary>How far the hero runs onto the front tile before the rear one moves.</summary>
    [Authored] private float offset = 3;

    private int index = 1;
    private MapModel? modelClone;
    private bool isPlay;

    public MapModel ModelBegin => index == 1 ? model : modelClone!;

    public MapModel ModelFinish => index == -1 ? model : modelClone!;

    public void Initialize()
    {
        Pause();
        Repeat();
    }

    public void Clear() => Pause();

    public void Play() => isPlay = true;

    public void Pause() => isPlay = false;

    public void Repeat()
    {
        if (modelClone is null)
        {
            modelClone = Objects.Copy(model, Transform);
        }
        else
        {
            index = -index;
        }

        ModelFinish.SetPosition(ModelBegin.EndPositon);
    }

    public void CheckRepeat(Vector3 pos)
    {
        if (isPlay && pos.Z - ModelFinish.StartPositon.Z > offset)
        {
            Repeat();
        }
    }
}
