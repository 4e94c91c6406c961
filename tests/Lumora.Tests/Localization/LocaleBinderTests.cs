/*
 * Checks the components that write a localized value into a label, image, renderer or other
 * target. The scene in the game field has one object for each kind of binder and starts in
 * English; changing Locale.CurrentLanguage makes the active binders write again. The label tests
 * also go through UpdateArgs, which fills the placeholders, and compare the text that is shown.
 * All objects live in one scene, so a single change of language exercises every binder at once.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Lumora.Localization;

namespace Lumora.Tests;

public sealed class LocaleBinderTests : IDisposable
{
    /// <summary>
    /// Most English values are null or empty, so the German asset found on a target can only come
    /// from the change of language. Where component and property are given, the binder writes to
    /// that property of the named component.
    /// </summary>
    private readonly TestGame game = new("""
        LocaleSettings: {type: LocaleSettings, availableLanguages: [en, de]}
        Caption: {type: Template, Label: {}, LocaleTextComponent: {variable: {en: "Stage {0} of {1}", de: "Etappe {0} von {1}"}}}
        Checker: {type: Texture}
        Skin: {type: Material}
        Stern: {type: Font}
        Film: {type: VideoClip}
        Sausage: {type: Template}
        Paint: {type: Material}
        Gong: {type: AudioClip, tracks: [{}]}
        Scone: {type: Template}
        test:
          type: Scene
          children:
            Joined: {Label: {}, LocaleTextCompositeComponent: {}}
            Story:
              Label: {}
              LocaleTextAssetComponent: {variable: {en: {text: Once}, de: {text: Einst}}, component: .#Label, property: text}
            Styled: {Label: {}, LocaleFontComponent: {variable: {en: null, de: Stern}}}
            Flag: {TextureImage: {}, LocaleTextureComponent: {variable: {en: null, de: Checker}}}
            Cinema: {VideoPlayer: {}, LocaleVideoClipComponent: {variable: {en: null, de: Film}}}
            Snack: {LocaleTemplateComponent: {template: {en: Scone, de: Sausage}}}
            Sign: {MeshRenderer: {material: Skin}, LocaleRendererComponent: {localeTexture: {en: null, de: Checker}}}
            Wall: {MeshRenderer: {}, LocaleMaterialComponent: {variable: {en: {}, de: Skin}}}
            Floor: {MeshRenderer: {}, LocaleSharedMaterialComponent: {variable: {en: {}, de: Skin}}}
            Painter: {LocaleTextureMaterialComponent: {material: Paint, localeTexture: {en: null, de: Checker}}}
            Heading: {Label: {}, LocaleRichTextFontComponent: {variable: {en: null, de: Stern}}}
            Badge: {Image: {}, LocaleSpriteComponent: {variable: {en: null, de: gem.svg}}}
            Voice: {AudioSource: {}, LocaleAudioClipComponent: {variable: {en: null, de: Gong}, component: .#AudioSource, property: clip}}
            Stray: {Label: {text: kept}, LocaleTextComponent: {variable: {en: lost}, component: .#Label, property: size}}
        """, ["content/ui/icons"]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_copied_label_follows_its_arguments_and_the_language_and_catches_up_after_being_hidden()
    {
        var binder = Assets.Load<Template>("Caption").Instantiate<LocaleTextComponent>();
        var label = binder.RequireComponent<Label>();
        List<string> shown = [label.Text];
        // The event does not report the text shown before this point, which is why the list starts
        // with a value read by hand.
        binder.LocaleChangedEvent += (_, _) => shown.Add(label.Text);

        // One argument is too few for two placeholders, so the text is shown raw.
        binder.UpdateArgs("1");
        binder.UpdateArgs("1", "9");
        Locale.CurrentLanguage = Language.German;
        // While the object is hidden the change to English adds no entry. Showing it again adds
        // one, with the arguments still in place, and null then removes them.
        binder.SceneObject.SetActive(false);
        Locale.CurrentLanguage = Language.English;
        binder.SceneObject.SetActive(true);
        binder.UpdateArgs(null);

        Assert.Equal(["Stage {0} of {1}", "Stage {0} of {1}", "Stage 1 of 9", "Etappe 1 von 9", "Stage 1 of 9", "Stage {0} of {1}"], shown);
    }

    /// <summary>
    /// Placeholders are renumbered across the joined texts, so the {0} of Gems becomes {1}. With
    /// two arguments for three places the renumbered text is shown unfilled, an empty text leaves
    /// no separator behind, and the last row reaches the two-digit {10}.
    /// </summary>
    [Theory]
    [InlineData("Gold {0}|Gems {0} of {1}", 3, "Gold a, Gems b of c")]
    [InlineData("Gold {0}|Gems {0} of {1}", 2, "Gold {0}, Gems {1} of {2}")]
    [InlineData("|B", 0, "B")]
    [InlineData("{0}{1}{2}{3}{4}{5}{6}{7}|{0}{1}{2}", 11, "abcdefgh, ijk")]
    public void Joined_texts_are_numbered_through(string texts, int argumentCount, string shown)
    {
        var binder = game.Find<LocaleTextCompositeComponent>("Joined");

        binder.UpdateVariables([.. texts.Split('|').Select(English)]);
        binder.UpdateArgs([.. "abcdefghijk"[..argumentCount].Select(letter => letter.ToString())]);

        Assert.Equal(shown, game.Find<Label>("Joined").Text);
    }

    [Fact]
    public void Each_kind_of_binder_rewrites_its_own_target_and_nothing_else()
    {
        Locale.CurrentLanguage = Language.German;
        game.Step();

        Assert.Equal("Einst", game.Find<Label>("Story").Text);
        Assert.Equal("Stern", game.Find<Label>("Styled").Font?.Name);
        Assert.Equal("Checker", game.Find<TextureImage>("Flag").Texture?.Name);
        Assert.Equal("Film", game.Find<VideoPlayer>("Cinema").Video?.Name);
        // Single also proves that the English Scone is gone. The name is compared by its start,
        // since that of a copy may go on after it.
        Assert.StartsWith("Sausage", Assert.Single(game.Find("Snack").Transform.Children).Name);
        // Sign changes its renderer's own material: the shared Skin is checked below to have no
        // texture still. Painter, in contrast, writes into the Paint asset itself.
        Assert.Equal("Checker", game.Find<Renderer>("Sign").Material.MainTexture?.Name);
        Assert.Same(Assets.Load<Material>("Skin"), game.Find<Renderer>("Wall").Material);
        Assert.Same(Assets.Load<Material>("Skin"), game.Find<Renderer>("Floor").Material);
        Assert.Equal("Checker", Assets.Load<Material>("Paint").MainTexture?.Name);
        Assert.Equal("Stern", game.Find<Label>("Heading").Font?.Name);
        Assert.Same(Assets.Load<Sprite>("gem.svg"), game.Find<Image>("Badge").Sprite);
        Assert.Equal("Gong", game.Find<AudioSource>("Voice").Clip?.Name);
        Assert.Null(Assets.Load<Material>("Skin").MainTexture);
        // This binder points at the size of the label, which cannot take a string, so the text
        // must be left alone.
        Assert.Equal("kept", game.Find<Label>("Stray").Text);
    }

    /// <summary>
    /// Makes a text with a single English entry, enough for a test that never changes the language.
    /// </summary>
    private static LocaleText English(string value)
    {
        var text = new LocaleText();
        text.SetLocaleItems(new[] { new LocaleItem<string>(Language.English, value) });
        return text;
    }
}
