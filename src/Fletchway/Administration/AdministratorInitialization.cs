namespace Lumora.SceneFlow;

/// <summary>The start-up step that places the administrator panel, when the settings allow one.</summary>
public sealed class AdministratorInitialization : Initialize
{
    [Authored] private Template template = null!;

    public override void Init()
    {
        if (TessarSettings.EnableAdministrator)
        {
            template.Instantiate(Transform);
        }
    }
}
