/*
 * Runs the outfit page: it registers one collection sheet per outfit type in one container and the
 * hero's preview in another. Initialize wires the buttons and starts both setups without waiting
 * for them, since each must first wait for its container to appear. Afterwards a tab press goes
 * through SwitchTo to Show, which records the type, shows its sheet and redraws the three tabs.
 */
using Engine.UI;
using Lumora.SceneFlow;

namespace Lumora.UI;

/// <summary>The page on which the hero is dressed.</summary>
public sealed class OutfitPage : Page<OutfitView>;

/// <summary>Sets up the preview and a collection sheet for each type of piece, and switches between those by tab.</summary>
public sealed class OutfitView : View
{
    private const string SlotsContainer = "SheetOutfitSlots";
    private const string PreviewContainer = "SheetOutfitPreview";

    [Authored] private Button buttonClose = null!;
    [Authored] private CharacterOutfitContainer outfitContainer = null!;
    [Authored] private string skinHatCollectionSheet = "";
    [Authored] private string skinShirtCollectionSheet = "";
    [Authored] private string skinShoesCollectionSheet = "";
    [Authored] private string outfitSheetPreview = "";
    [Authored] private Button buttonHat = null!;
    [Authored] private Button buttonShirt = null!;
    [Authored] private Button buttonShoes = null!;
    [Authored] private TabView tabHat = null!;
    [Authored] private TabView tabShirt = null!;
    [Authored] private TabView tabShoes = null!;

    /// <summary>
    /// Starts as Hat before any sheet is shown, which is why Setup opens the first sheet through
    /// Show: SwitchTo would see no change and do nothing.
    /// </summary>
    private OutfitType _currentOutfitType = OutfitType.Hat;
    private OutfitCollectionSheet? _currentOutfitCollection;

    protected override Task Initialize()
    {
        buttonClose.OnClick.AddListener(OnButtonClosePressed);
        buttonHat.OnClick.AddListener(OnButtonHatPressed);
        buttonShirt.OnClick.AddListener(OnButtonShirtPressed);
        buttonShoes.OnClick.AddListener(OnButtonShoesPressed);
        Setup().Forget();
        SetupPreview().Forget();
        return Task.CompletedTask;
    }

    private static async Task<SheetContainer> ContainerNamed(string name)
    {
        // The container may not be findable yet when the page initializes, so this polls until the
        // lookup succeeds. That makes the null-forgiving lookup after it valid.
        await Wait.Until(() => SheetContainer.Find(name) is not null);
        return SheetContainer.Find(name)!;
    }

    public async Task Setup()
    {
        var slots = await ContainerNamed(SlotsContainer);
        // The shoe and shirt sheets load without being awaited. The hat sheet alone is awaited,
        // because it is the one shown next.
        _ = Register(slots, OutfitType.Shoe);
        _ = Register(slots, OutfitType.Shirt);
        await Register(slots, OutfitType.Hat);
        Show(OutfitType.Hat);
    }

    public async Task SetupPreview()
    {
        var preview = await ContainerNamed(PreviewContainer);
        // The same string serves as the resource to load and as the sheet's id, so Show can find
        // the sheet by it.
        await preview.Register(outfitSheetPreview, sheetId: outfitSheetPreview);
        await preview.Show(outfitSheetPreview, playAnimation: false);
    }

    /// <summary>
    /// Registers the sheet under KeyOf(type), the same key that Show looks up later. Once the sheet
    /// has loaded, the callback binds it to the pieces of its type.
    /// </summary>
    private AsyncProcessHandle Register(SheetContainer slots, OutfitType type) =>
        slots.Register<OutfitCollectionSheet>(KeyOf(type), sheetId: KeyOf(type), onLoad: (_, sheet) =>
        {
            _currentOutfitCollection = sheet;
            _currentOutfitCollection.view.Binding(outfitContainer.Find(type), type);
        });

    public void OnButtonHatPressed() => SwitchTo(OutfitType.Hat);

    public void OnButtonShirtPressed() => SwitchTo(OutfitType.Shirt);

    public void OnButtonShoesPressed() => SwitchTo(OutfitType.Shoe);

    public void OnButtonClosePressed()
    {
        PlaySoundClose();
        PageHelper.Close(Transform, playAnimation: false);
    }

    private void SwitchTo(OutfitType type)
    {
        if (type != _currentOutfitType)
        {
            Show(type);
        }
    }

    private void Show(OutfitType type)
    {
        // Must be set before the Draw calls, which compare each tab's type with this field.
        _currentOutfitType = type;
        SheetContainer.Find(SlotsContainer)?.Show(KeyOf(type), playAnimation: false);
        Draw(tabHat, OutfitType.Hat);
        Draw(tabShirt, OutfitType.Shirt);
        Draw(tabShoes, OutfitType.Shoe);
    }

    private void Draw(TabView tab, OutfitType type)
    {
        if (type == _currentOutfitType)
        {
            tab.Active(forceNativeSize: true);
        }
        else
        {
            tab.Deactive(forceNativeSize: true);
        }
    }

    /// <summary>
    /// Shoe has no arm of its own: it falls to the last one, as would any type added to the enum
    /// without an arm here.
    /// </summary>
    private string KeyOf(OutfitType type) => type switch
    {
        OutfitType.Hat => skinHatCollectionSheet,
        OutfitType.Shirt => skinShirtCollectionSheet,
        _ => skinShoesCollectionSheet,
    };
}
