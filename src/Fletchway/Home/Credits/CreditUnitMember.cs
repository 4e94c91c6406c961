using Engine.UI;

namespace Lumora.UI;

/// <summary>A heading of the credits with the names under it.</summary>
public sealed class CreditUnitMember : GameComponent
{
    [Authored] private Label textTitle = null!;
    [Authored] private Label unitMemberTemplate = null!;

    public void Setup(string title, string[] members)
    {
        textTitle.Text = title;
        foreach (var member in members)
        {
            Objects.Copy(unitMemberTemplate, Transform).Text = member;
        }
    }
}
