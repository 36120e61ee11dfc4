namespace Wexlund.Game.Services;

/// <summary>A panel's place for a native advertisement. It is switched off while it has none.</summary>
public sealed class NativeUI : Widget
{
    static readonly Vector2 LogoBox = new(40f, 40f);
    static readonly Vector2 ImageBox = new(730f, 400f);

    public required Image adChoice { get; init; }
    public required Image img { get; init; }
    public required Label txtTitle { get; init; }
    public required Label txtDes { get; init; }
    public required Label txtCallToAction { get; init; }

    /// <summary>Whether closing this panel may replace the advertisement.</summary>
    public bool checkEndNAtive { get; init; }

    static NativeAdmobManager Manager => AdsControl.Instance.nativeAdmobManager;

    /// <summary>Shows the advertisement that is held. If there is none, it asks for one and leaves the panel alone.</summary>
    public bool ShowIfLoaded()
    {
        var isLoaded = Manager.CheckNative();
        if (isLoaded)
        {
            Init(Manager.nativeAd);
        }

        return isLoaded;
    }

    public void Init(INativeAd? n)
    {
        if (n is null)
        {
            Deactive();
            return;
        }

        Owner.SetActive(true);
        Widget?[] views =
        [
            Write(txtTitle, n.Content.Headline),
            Write(txtDes, n.Content.Body),
            Write(txtCallToAction, n.Content.CallToAction, whenEmpty: "GET IT!"),
            Fit(adChoice, n.Content.Logo, LogoBox),
            Fit(img, n.Content.Image, ImageBox),
        ];
        n.Register([.. views.OfType<Widget>().Select(view => view.Owner)]);
    }

    public void Deactive()
    {
        Owner.SetActive(false);
        Manager.CallWhenDestroyNative(checkEndNAtive);
    }

    protected override void OnDestroy() => Manager.CallWhenDestroyNative(checkEndNAtive);

    /// <returns>The label, if its words are the advertiser's.</returns>
    static Label? Write(Label label, string? text, string whenEmpty = "")
    {
        label.Owner.SetActive(true);
        label.Text = string.IsNullOrEmpty(text) ? whenEmpty : text;
        return string.IsNullOrEmpty(text) ? null : label;
    }

    /// <returns>The image, if there is a picture for it.</returns>
    static Image? Fit(Image image, Sprite? picture, Vector2 box)
    {
        image.Owner.SetActive(picture is not null);
        image.Sprite = picture;
        if (picture?.NativeSize is not { X: > 0f, Y: > 0f } size)
        {
            return null;
        }

        image.Rect.SizeDelta = size * MathF.Min(box.X / size.X, box.Y / size.Y);
        return image;
    }
}
