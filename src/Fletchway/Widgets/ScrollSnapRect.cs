/*
 * Lays out the children of a scroll view's content as a row or column of equal pages and brings
 * the content to rest on one. Initialize must come first, as it finds the view and the resting
 * positions that the rest reads. Buttons and finished drags go through LerpToPage, which picks the
 * page at once and leaves OnFrame to glide there, while UpdateIndex jumps. Both meet in TurnTo;
 * the marks follow the content's position during drags and glides.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>Makes the scroll view beside it come to rest on whole pages, with buttons to turn them and a mark for each.</summary>
public sealed class ScrollSnapRect : UIComponent, IDragHandler
{
    private const float ArrivalDistance = 0.5f;

    [Authored] private int width = 1080;
    [Authored] private int height = 1920;
    [Authored] private float fastSwipeThresholdTime = 0.3f;
    [Authored] private int fastSwipeThresholdDistance = 100;
    [Authored] private float decelerationRate = 10;
    [Authored] private SceneObject? prevButton;
    [Authored] private SceneObject? nextButton;
    [Authored] private Sprite? unselectedPage;
    [Authored] private Sprite? selectedPage;
    [Authored] private Transform? pageSelectionIcons;
    [Authored] private Image? backgroud;
    [Authored] private List<Sprite> listSpriteBackground = [];

    // Where the content stands when each page is centred.
    private readonly List<Vector2> pagePositions = [];
    /// <summary>
    /// Empty when marks are off; otherwise one entry per page, null where an icon has no Image, so
    /// page numbers serve as indices.
    /// </summary>
    private readonly List<Image?> marks = [];
    private ScrollView scrollView = null!;
    private bool horizontal;
    private int markedPage;
    private bool isGliding;
    /// <summary>
    /// Set by the first OnDragged that finds pages, so a drag before Initialize or over no pages
    /// ends without a glide.
    /// </summary>
    private (double Time, Vector2 Position)? dragStart;

    /// <summary>Raised by every jump or glide, also to the page already shown.</summary>
    public event Action<int>? ActionChangePage;

    /// <summary>
    /// Changes as a glide starts, so it names the page being headed for, not always the one in
    /// view.
    /// </summary>
    public int CurrentPage { get; private set; }

    private UIRect Content => scrollView.Content;

    private int PageLength => horizontal ? width : height;

    /// <summary>Lays out the pages that the scroll view holds now. Call it once.</summary>
    public void Initialize()
    {
        scrollView = RequireComponent<ScrollView>();
        horizontal = scrollView.Horizontal || !scrollView.Vertical;
        if (scrollView.Horizontal == scrollView.Vertical)
        {
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.", this);
        }

        isGliding = false;
        // A second Initialize would add these listeners again, and one click would then turn two
        // pages.
        nextButton?.RequireComponent<Button>().OnClick.AddListener(() => LerpToPage(CurrentPage + 1));
        prevButton?.RequireComponent<Button>().OnClick.AddListener(() => LerpToPage(CurrentPage - 1));
        FindMarks();
        PlacePages();
    }

    /// <summary>Jumps to a page, or to the nearest that there is.</summary>
    public void UpdateIndex(int index)
    {
        if (pagePositions.Count > 0)
        {
            // A running glide needs no stopping: OnFrame aims at CurrentPage, where the content
            // now stands, and ends on its next pass.
            SetPage(index);
            SetPageSelection(CurrentPage);
        }
    }

    protected override void OnFrame()
    {
        if (!isGliding)
        {
            return;
        }

        // Left to itself, the swipe's momentum would hold the page off its place for seconds.
        scrollView.Velocity = Vector2.Zero;

        var target = pagePositions[CurrentPage];
        // Each frame covers a share of what is left: a rate of 10 over 0.02 s takes a fifth. The
        // clamp keeps a long frame from overshooting, and the arrival distance ends an approach
        // that would otherwise only creep closer.
        Content.AnchoredPosition = Vector2.Lerp(Content.AnchoredPosition, target, float.Clamp(decelerationRate * Time.Delta, 0, 1));
        if (Vector2.Distance(Content.AnchoredPosition, target) < ArrivalDistance)
        {
            Content.AnchoredPosition = target;
            isGliding = false;
        }

        SetPageSelection(NearestPage());
    }

    public void OnDragStarted(Pointer pointer) => (isGliding, dragStart) = (false, null);

    public void OnDragged(Pointer pointer)
    {
        if (pagePositions.Count > 0)
        {
            dragStart ??= (Time.UnscaledNow, Content.AnchoredPosition);
            SetPageSelection(NearestPage());
        }
    }

    public void OnDragEnded(Pointer pointer)
    {
        if (dragStart is not { } start)
        {
            return;
        }

        dragStart = null;
        var moved = Content.AnchoredPosition - start.Position;
        // Positive travel means onward: the content moves left, or up, to reach the next page.
        // Moving X by -150 within 0.2 s gives 150, past the default threshold of 100, so the page
        // turns though the old one is still nearest.
        var travel = horizontal ? -moved.X : moved.Y;
        var isFastSwipe = Time.UnscaledNow - start.Time < fastSwipeThresholdTime
            && float.Abs(travel) > fastSwipeThresholdDistance
            && float.Abs(travel) < PageLength;
        LerpToPage(isFastSwipe ? CurrentPage + float.Sign(travel) : NearestPage());
    }

    private void FindMarks()
    {
        marks.Clear();
        markedPage = -1;
        if (unselectedPage is null || selectedPage is null)
        {
            return;
        }

        if (pageSelectionIcons?.ChildCount != Content.ChildCount)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection", this);
            return;
        }

        for (var i = 0; i < pageSelectionIcons.ChildCount; i++)
        {
            marks.Add(pageSelectionIcons.GetChild(i).GetComponent<Image>());
            if (marks[i] is null)
            {
                Log.Warning($"Page selection icon at position {i} is missing Image component", this);
            }
        }
    }

    private void PlacePages()
    {
        var length = PageLength * Content.ChildCount;
        var axis = horizontal ? Vector2.UnitX : Vector2.UnitY;
        Content.SizeDelta = axis * length;
        Content.AnchoredPosition = axis * (length / 2);

        pagePositions.Clear();
        for (var i = 0; i < Content.ChildCount; i++)
        {
            // Offsets run from the content's centre: three pages of 1080 give -1080, 0 and 1080.
            // Vertical pages flip the sign to put the first on top, and the content moves by the
            // opposite amount to centre a page.
            var offset = (PageLength * i) - (length / 2) + (PageLength / 2);
            var position = axis * (horizontal ? offset : -offset);
            ((UIRect)Content.GetChild(i)).AnchoredPosition = position;
            pagePositions.Add(-position);
        }
    }

    private void SetPage(int index)
    {
        // Needs at least one page, as Clamp throws when the upper bound falls to -1; UpdateIndex
        // checks the count first.
        index = int.Clamp(index, 0, pagePositions.Count - 1);
        Content.AnchoredPosition = pagePositions[index];
        TurnTo(index);
    }

    private void LerpToPage(int index)
    {
        if (pagePositions.Count > 0)
        {
            isGliding = true;
            TurnTo(int.Clamp(index, 0, pagePositions.Count - 1));
        }
    }

    private void TurnTo(int page)
    {
        CurrentPage = page;
        // With fewer backgrounds than pages, the later pages keep the picture shown before.
        if (page < listSpriteBackground.Count)
        {
            backgroud?.Sprite = listSpriteBackground[page];
        }

        prevButton?.SetActive(page > 0);
        nextButton?.SetActive(page < pagePositions.Count - 1);
        ActionChangePage?.Invoke(page);
    }

    private void SetPageSelection(int page)
    {
        if (marks.Count == 0 || page == markedPage)
        {
            return;
        }

        // At -1 no mark has been dressed yet, so there is none to put back.
        if (markedPage >= 0)
        {
            Dress(marks[markedPage], unselectedPage);
        }

        Dress(marks[page], selectedPage);
        markedPage = page;

        static void Dress(Image? mark, Sprite? sprite)
        {
            mark?.Sprite = sprite;
            mark?.SizeToSprite();
        }
    }

    /// <summary>
    /// A tie goes to the lower page, and with no pages the answer is 0, which LerpToPage ignores.
    /// </summary>
    private int NearestPage()
    {
        var nearest = 0;
        for (var page = 1; page < pagePositions.Count; page++)
        {
            if (DistanceTo(page) < DistanceTo(nearest))
            {
                nearest = page;
            }
        }

        return nearest;

        float DistanceTo(int page) => Vector2.DistanceSquared(Content.AnchoredPosition, pagePositions[page]);
    }
}
