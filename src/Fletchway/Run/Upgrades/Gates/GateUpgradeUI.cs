namespace Fletchway;

/// <summary>A door of a gate, which takes the colour of the stat that it offers.</summary>
public class GateUpgradeUI : UpgradeUI
{
    [Authored] private List<GateModel> listGateModel = [];

    public override void Initialize(float pos)
    {
        base.Initialize(pos);
        var desc = Desc;
        foreach (var model in listGateModel)
        {
            model.UpdateModel(model.ColorType == Data.ColorType);
            model.UpdateText(desc);
        }
    }
}
