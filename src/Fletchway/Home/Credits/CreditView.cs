/*
 * Builds the credits in Initialize, copying entries into the container in the order of the list.
 * Each element's kind picks both the template to copy and the component that receives the
 * element's data. The close button plays its sound and closes the popup.
 */
using Engine.UI;
using Lumora.SceneFlow;

namespace Lumora.UI;

/// <summary>The popup of the credits.</summary>
public sealed class CreditPopup : Popup<CreditView>;

/// <summary>Lays the entries of the credits out in a list.</summary>
public sealed class CreditView : View
{
    [Authored] private List<CreditElement> elements = [];
    [Authored] private CreditTypeElementDictionary templateContainer = [];
    [Authored] private Transform container = null!;
    [Authored] private Button buttonClose = null!;

    protected override Task Initialize()
    {
        elements.ForEach(Add);
        buttonClose.OnClick.AddListener(OnButtonClosePressed);
        return Task.CompletedTask;
    }

    private void Add(CreditElement element)
    {
        // A new kind needs a template in the dictionary and a case below, and the template has to
        // carry the component that its case asks for, such as a Label for a message.
        var entry = Objects.Copy(templateContainer[element.type], container);
        switch (element.type)
        {
            case CreditElementType.Space:
                entry.RequireComponent<LayoutItem>().PreferredHeight = element.space;
                break;
            case CreditElementType.Image:
                entry.RequireComponent<Image>().Sprite = element.sprite;
                break;
            case CreditElementType.Message:
                entry.RequireComponent<Label>().Text = element.message;
                break;
            case CreditElementType.Unit:
                entry.RequireComponent<CreditUnitMember>().Setup(element.titleUnit, element.unitMembers);
                break;
        }
    }

    public void OnButtonClosePressed()
    {
        PlaySoundClose();
        PopupHelper.Close(Transform);
    }
}
