using Engine.UI;

namespace Fletchway;

/// <summary>One chapter's page: its name, and its picture, which floats once the chapter is unlocked.</summary>
public class SelectChapterItemUI : GameComponent
{
    [Authored] private Label txtName = null!;
    [Authored] private Image icon = null!;
    [Authored] private SceneObject goLock = null!;
    [Authored] private UpAnimation upAnim = null!;

    private LevelInfoData levelInfoData = null!;
    private Vector2 restingPlace;

    public void Initialize(LevelInfoData levelInfoData)
    {
        this.levelInfoData = levelInfoData;
        UpdateUI();
    }

    public void UpdateName() => txtName.Text = levelInfoData.Name;

    public void UpdateUI()
    {
        var isUnlocked = levelInfoData.IsUnlock;
        UpdateName();
        icon.Sprite = isUnlocked ? levelInfoData.Icon : levelInfoData.IconLock;
        icon.SizeToSprite();
        icon.GetComponent<ToneEffect>()?.Mode = isUnlocked ? ToneMode.None : ToneMode.Grayscale;
        goLock.SetActive(!isUnlocked);
        if (isUnlocked)
        {
            // Each play lifts the picture from where it is, so it would creep up with every visit to the tab.
            icon.Rect.AnchoredPosition = restingPlace;
            upAnim.Play();
        }
    }

    protected override void OnCreated() => restingPlace = icon.Rect.AnchoredPosition;

    protected override void OnDisabled() => icon.Rect.AnchoredPosition = restingPlace;
}
