/*
 * Keeps loaded sheets side by side and swaps which one shows. RegisterRoutine loads a sheet into a
 * ScreenSlot and Admit records it; ShowRoutine and HideRoutine check their preconditions and then
 * run Swap inside the shared Transition, which holds the interaction lock. A sheet has to be
 * registered before it can be shown, by id or by resource key. ActiveSheetId must be null or a key
 * of sheets, because ActiveSheet looks it up without a check.
 */
namespace Lumora.UI;

/// <summary>A set of tab-like sheets that stay loaded, of which at most one shows.</summary>
public sealed class SheetContainer : ScreenContainer<SheetContainer, ISheetContainerCallbackReceiver>
{
    private readonly Dictionary<string, Sheet> sheets = [];
    /// <summary>
    /// Maps a resource key to the id registered last with it. Registering "shop" as "a" and then as
    /// "b" leaves "shop" pointing to "b", while "a" can still be shown by its id.
    /// </summary>
    private readonly Dictionary<string, string> sheetNameToId = [];
    private readonly List<ScreenSlot<Sheet>> slots = [];

    public string? ActiveSheetId { get; private set; }

    public Sheet? ActiveSheet => ActiveSheetId is null ? null : sheets[ActiveSheetId];

    public IReadOnlyDictionary<string, Sheet> Sheets => sheets;

    /// <summary>Loads a sheet and keeps it hidden. The handle's result is the sheet's id.</summary>
    public AsyncProcessHandle Register(
        string resourceKey, Action<string, Sheet>? onLoad = null, bool loadAsync = true, string? sheetId = null) =>
        Register<Sheet>(resourceKey, onLoad, loadAsync, sheetId);

    public AsyncProcessHandle Register<T>(
        string resourceKey, Action<string, T>? onLoad = null, bool loadAsync = true, string? sheetId = null)
        where T : Sheet =>
        Register(typeof(T), resourceKey, (id, sheet) => onLoad?.Invoke(id, (T)sheet), loadAsync, sheetId);

    public AsyncProcessHandle Register(
        Type sheetType, string resourceKey, Action<string, Sheet>? onLoad = null, bool loadAsync = true, string? sheetId = null) =>
        Steps.Start(this, RegisterRoutine(sheetType, resourceKey, onLoad, loadAsync, sheetId));

    public AsyncProcessHandle Show(string sheetId, bool playAnimation) => Steps.Start(this, ShowRoutine(sheetId, playAnimation));

    /// <summary>Shows the sheet last registered with this key.</summary>
    public AsyncProcessHandle ShowByResourceKey(string resourceKey, bool playAnimation)
    {
        return Steps.Start(this, Routine());

        IEnumerable<object?> Routine()
        {
            // The lookup sits in an iterator, so it runs when the routine is stepped and takes the
            // id the key has at that moment.
            yield return ShowRoutine(sheetNameToId[resourceKey], playAnimation);
        }
    }

    public AsyncProcessHandle Hide(bool playAnimation) => Steps.Start(this, HideRoutine(playAnimation));

    /// <summary>Destroys and forgets every sheet.</summary>
    public void UnregisterAll()
    {
        // Holds admitted slots only; a sheet that is still loading belongs to its RegisterRoutine.
        slots.ForEach(slot => slot.Drop());
        slots.Clear();
        sheets.Clear();
        sheetNameToId.Clear();
        ActiveSheetId = null;
    }

    protected override void OnDestroyed()
    {
        UnregisterAll();
        base.OnDestroyed();
    }

    private IEnumerable<object?> RegisterRoutine(
        Type sheetType, string resourceKey, Action<string, Sheet>? onLoad, bool loadAsync, string? sheetId)
    {
        ArgumentNullException.ThrowIfNull(resourceKey);
        var slot = new ScreenSlot<Sheet>(IdOrNew(sheetId), Lease(resourceKey, loadAsync));
        try
        {
            yield return slot.Template.Loading();
            slot.MakeScreen(sheetType, Rect);
            Admit(slot, onLoad);
        }
        finally
        {
            // Does nothing once Admit has succeeded. After a failed load, a duplicate id or a
            // throwing onLoad, it destroys what was made and releases the template.
            slot.DropIfHalfMade();
        }

        // Set only after onLoad has returned, so the key does not move to a sheet that was turned
        // away.
        sheetNameToId[resourceKey] = slot.Id;
        yield return slot.Screen.AfterLoad(Rect);
        yield return slot.Id;
    }

    private void Admit(ScreenSlot<Sheet> slot, Action<string, Sheet>? onLoad)
    {
        // Stands outside the try on purpose: a duplicate id throws here, and the catch would
        // otherwise remove the older sheet's entry. It comes before onLoad so that the callback
        // can already find the sheet in Sheets.
        sheets.Add(slot.Id, slot.Screen);
        try
        {
            onLoad?.Invoke(slot.Id, slot.Screen);
        }
        catch
        {
            sheets.Remove(slot.Id);
            throw;
        }

        slot.IsAdmitted = true;
        slots.Add(slot);
    }

    private IEnumerable<object?> ShowRoutine(string sheetId, bool playAnimation)
    {
        ThrowIfInTransition();
        if (ActiveSheetId is not null && ActiveSheetId == sheetId)
        {
            throw new InvalidOperationException("Cannot transition because the sheet is already active.");
        }

        // The arguments are evaluated before the transition starts, so an unknown id throws before
        // the lock is taken.
        yield return Transition(ShowTransition(sheetId, sheets[sheetId], ActiveSheet, playAnimation));
    }

    private IEnumerable<object?> ShowTransition(string sheetId, Sheet enter, Sheet? exit, bool playAnimation)
    {
        Notify(receiver => receiver.BeforeShow(enter, exit));
        yield return Swap(sheetId, enter, exit, playAnimation);
        Notify(receiver => receiver.AfterShow(enter, exit));
    }

    private IEnumerable<object?> HideRoutine(bool playAnimation)
    {
        ThrowIfInTransition();
        var exit = ActiveSheet ?? throw new InvalidOperationException("Cannot transition because there is no active sheets.");
        yield return Transition(HideTransition(exit, playAnimation));
    }

    private IEnumerable<object?> HideTransition(Sheet exit, bool playAnimation)
    {
        Notify(receiver => receiver.BeforeHide(exit));
        yield return Swap(enterId: null, enter: null, exit, playAnimation);
        Notify(receiver => receiver.AfterHide(exit));
    }

    // The sheets may be unregistered while they move.
    private IEnumerable<object?> Swap(string? enterId, Sheet? enter, Sheet? exit, bool playAnimation)
    {
        // On a hide enter is null, and on a show with nothing active exit is null, so either side
        // may add no step.
        yield return Steps.Together(exit?.BeforeExit(), enter?.BeforeEnter());
        yield return Steps.Together(exit?.Exit(playAnimation, enter), enter?.Enter(playAnimation, exit));

        // If UnregisterAll ran during the animation, sheets no longer holds enter and the id
        // becomes null; otherwise ActiveSheet would look up a missing key.
        ActiveSheetId = enter is not null && sheets.ContainsValue(enter) ? enterId : null;
        // Comes before the did-hooks so that they can start the next show or hide, which
        // ThrowIfInTransition would otherwise refuse.
        EndTransition();
        exit.OrNull()?.AfterExit();
        enter.OrNull()?.AfterEnter();
    }
}
