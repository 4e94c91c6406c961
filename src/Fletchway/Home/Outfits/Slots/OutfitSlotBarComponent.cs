namespace Lumora.SceneFlow;

/// <summary>One row of outfit slots.</summary>
public class OutfitSlotBarComponent : GameComponent
{
    [Authored] private OutfitSlotElement[] elements = [];

    /// <summary>Gives each slot a piece, and hides the slots that are left over.</summary>
    public void Setup(OutfitUnitVariable[] datas, OutfitType outfitType)
    {
        for (var i = 0; i < elements.Length; i++)
        {
            if (i < datas.Length)
            {
                elements[i].Init(datas[i], outfitType);
            }

            elements[i].SceneObject.SetActive(i < datas.Length);
        }
    }
}
