namespace Rumblegear.Content;

/// <summary>Pieces of the theme with their rules attached: popups, star rows, locks and shine.</summary>
public static class MenuParts
{
    private static readonly Sprite ShineBand = Sprite.FromSvg("shine", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"><path fill="#fff" d="M46 0h48L48 128H0zM106 0h16L76 128H60z"/></svg>
        """);

    extension(PopupFrame frame)
    {
        public PopupCommon AsPopup() => frame.AsPopup(new PopupCommon { closeBtn = frame.Close });

        /// <summary>For a subclass, made with <c>closeBtn = frame.Close</c>.</summary>
        public T AsPopup<T>(T popup) where T : PopupCommon => frame.Root.Add(popup);

        /// <summary>For a window that its rules only switch on and off: the action runs on the close button and on a tap beside it.</summary>
        public PopupFrame ClosedBy(Action close)
        {
            frame.Close.Clicked = close;
            frame.Root.Add(new TapAction(close));
            return frame;
        }

        /// <summary>A large picture in a sunburst, as the next row.</summary>
        public Blank AddPrize(Sprite icon, float size = 300, Color? light = null)
        {
            var stand = frame.Body.AddBox("Prize").Sized(size * 1.2f, size * 1.2f);
            stand.AddRays(light ?? Palette.Go, size * 2);
            stand.AddIcon(icon, size).With(new Pulse { Amount = 0.05f });
            return stand;
        }
    }

    extension(Widget parent)
    {
        /// <summary>Place it by its <see cref="RowLayout"/>.</summary>
        public StarControl AddStarControl(float size = 44, int count = 5, bool hideUnlit = false)
        {
            var (row, stars) = parent.AddStars(count, size);
            return row.Object.Add(new StarControl { stars = stars, haveStarTex = Icons.Star, noStarTex = Icons.StarOff, hideWhenNotEnough = hideUnlit });
        }

        public WarningPopupUI AddMessagePopup(string title, string text, Sprite? icon = null)
        {
            var frame = new PopupFrame(parent, "Message", title, 860);
            frame.AddPrize(icon ?? Icons.Info, 200, Palette.Cyan);
            var message = parent.AddBox("Message rules").Object.Add(new WarningPopupUI
            {
                canvasGroup = frame.Group, closeBtn = frame.Close, headerText = frame.Title, contentText = frame.Body.AddText(text, 38),
                headerString = title, contentString = text,
            });
            frame.Body.AddButton("OK", Palette.Go, message.Hide);
            frame.Group.Alpha = 0;
            return message;
        }
    }

    extension(Button button)
    {
        /// <summary>Dead, under a padlock, until that level is passed.</summary>
        public Button LockedUntilLevel(int level, bool hide = false) => AddLock(button, new LockFeature { levelRequire = level, isHidden = hide });

        public Button LockedUntilChapter(int chapter, bool hide = false) => AddLock(button, new LockFeatureChapter { chapterRequire = chapter, isHidden = hide });

        /// <summary>A band of light sweeps over it now and then.</summary>
        public Button Shining()
        {
            var window = button.Face.AddWidget("Shine", new Mask()).Stretched(new Insets(10, 6, 10, 16));
            window.With(new SplashEffectUI { image = window.AddImage(ShineBand, Color.Clear).Sized(220, 220), splashAlpha = 0.45f });
            return button;
        }
    }

    private static Button AddLock(Button button, FeatureLock rule)
    {
        var cover = button.AddImage(Plates.Rounded, Palette.Night.WithAlpha(0.55f)).Stretched(4).Named("Lock").Hidden();
        cover.AddIcon(Icons.Lock, 60).Pinned(Align.Center, 0, 40);
        rule.textLevelRequire = cover.AddTitle("", Basics.SmallestText).Colored(Palette.Go).Across(Align.Center, 36, -8, margin: -14);
        (rule.lockObj, rule.buttonLock) = (cover.Object, button);
        button.With(new TapAction(rule.SayWhy));
        return button.With(rule);
    }

    private sealed class TapAction(Action action) : Component, IPointerClick
    {
        void IPointerClick.OnPointerClick(PointerEvent pointer) => action();
    }
}
