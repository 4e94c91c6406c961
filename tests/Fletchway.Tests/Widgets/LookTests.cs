/*
 * Checks small display components on one test scene: ImageUI, which puts a picture into an image,
 * and the two UIActive switches, ObjActive for single objects and ListObjActive for lists. Each
 * test looks its component up by the object's name, so new cases need matching objects in Content.
 */
using Engine.UI;

namespace Fletchway.Tests;

public class LookTests
{
    /// <summary>
    /// Native leaves isNativeSize out, so it also checks that resizing is the default. The size of
    /// 7 differs from the coin's, or the resized case could pass without any resizing.
    /// </summary>
    private const string Content = """
        test:
          type: Scene
          children:
            Canvas:
              Canvas: {}
              children:
                Native: {UIRect: {size: 7}, Image: {}, ImageUI: {icon: .}}
                Fixed: {UIRect: {size: 7}, Image: {}, ImageUI: {icon: ., isNativeSize: false}}
                One:
                  ObjActive: {active: ./Lit, deactive: ./Dark}
                  children: {Lit: {}, Dark: {}}
                Many:
                  ListObjActive: {listActive: [./Lit, ./Glow], listDeactive: [./Dark]}
                  children: {Lit: {}, Glow: {}, Dark: {}}
        """;

    [Theory]
    [InlineData("Native", true)]
    [InlineData("Fixed", false)]
    public void An_icon_takes_the_size_of_its_picture_unless_told_not_to(string name, bool isResized)
    {
        using var game = new TestGame(Content, ["content"]);
        var (coin, image) = (Assets.Load<Sprite>("coin.svg"), game.Find<Image>(name));

        game.Find<ImageUI>(name).UpdateUI(coin);

        Assert.Same(coin, image.Sprite);
        Assert.Equal(isResized ? coin.Size : new Vector2(7), image.Rect.Size);
    }

    [Theory]
    [InlineData("One", "Lit")]
    [InlineData("Many", "Lit Glow")]
    public void A_switch_shows_one_look_at_a_time(string name, string lit)
    {
        using var game = new TestGame(Content, ["content"]);
        var look = game.Find<UIActive>(name);

        look.Active();
        Assert.Equal(lit, Shown());
        look.DeActive();
        Assert.Equal("Dark", Shown());

        // Names come in child order, so Lit has to stand before Glow in Content for the expected
        // "Lit Glow".
        string Shown() =>
            string.Join(' ', look.Transform.Children.Select(child => child.SceneObject).Where(o => o.IsSwitchedOn).Select(o => o.Name));
    }
}
