namespace Wexlund.Game.Core;

/// <summary>Turns the horizontal scroll view on its object into a carousel that rests on one page at a time.</summary>
public sealed class CustomScollView : Component, IDragHandler
{
    const int OpeningPage = 2;

    // In canvas units a second.
    const float SnapSpeed = 1500f;
    const float ToggleSpeed = 3000f;
    const float LongestToggleSeconds = 0.5f;

    float startPos;
    bool isDrag;
    bool isTweening;

    public required ScrollView scrollRect { get; init; }

    /// <summary>The pages, which are children of the scrolled content.</summary>
    public required RectTransform[] objChil { get; init; }

    /// <summary>A dot for each page.</summary>
    public required Image[] imgPaper { get; init; }

    /// <summary>The current page's dot, then any other's.</summary>
    public required Sprite[] sprPaper { get; init; }

    /// <summary>In pixels. A swipe of more than a third of it turns the page.</summary>
    public float screenWidth { get; init; } = 420f;

    public int index { get; private set; }

    RectTransform rectContent => scrollRect.Content;

    bool IsIdle => !isTweening && scrollRect.IsEnabled;

    float RestingX => objChil[0].AnchoredX - objChil[index].AnchoredX;

    public void ChangeInstant(int page)
    {
        Select(page);
        SetSnapping(false);
        rectContent.AnchoredX = RestingX;
    }

    public void Next() => TurnTo(index + 1, SnapSpeed);

    public void Previous() => TurnTo(index - 1, SnapSpeed);

    public void ChangeToggle(int page) => TurnTo(page, ToggleSpeed, LongestToggleSeconds);

    /// <summary>The number of the page that an object is, or 0 if it is none.</summary>
    public int GetindexParent(SceneObject obj) => Math.Max(Array.FindIndex(objChil, page => page.Owner == obj), 0);

    public void OnDragBegin()
    {
        if (IsIdle)
        {
            isDrag = true;
            startPos = Input.Pointer.X;
        }
    }

    public void OnDragEnd()
    {
        var wasDragged = isDrag;
        isDrag = false;
        if (wasDragged && IsIdle)
        {
            var swipe = Input.Pointer.X - startPos;
            var turn = MathF.Abs(swipe) > screenWidth / 3f ? -MathF.Sign(swipe) : 0;
            SnapTo(Math.Clamp(index + turn, 0, objChil.Length - 1), SnapSpeed, float.PositiveInfinity);
        }
    }

    protected override void OnCreate() => scrollRect.MovesFreely = false;

    protected override void OnStart()
    {
        Run.Canvas.UpdateLayout();
        ChangeInstant(OpeningPage);
    }

    void TurnTo(int page, float speed, float longestSeconds = float.PositiveInfinity)
    {
        if (IsIdle && page != index && page >= 0 && page < objChil.Length)
        {
            SnapTo(page, speed, longestSeconds);
        }
    }

    void SnapTo(int page, float speed, float longestSeconds)
    {
        Select(page);
        SetSnapping(true);
        var seconds = MathF.Min(MathF.Abs(rectContent.AnchoredX - RestingX) / speed, longestSeconds);
        rectContent.TweenAnchoredX(RestingX, seconds).Then(() => SetSnapping(false));
    }

    void Select(int page)
    {
        index = page;
        rectContent.KillTweens();
        for (var dot = 0; dot < imgPaper.Length; dot++)
        {
            imgPaper[dot].Sprite = sprPaper[dot == page ? 0 : 1];
        }
    }

    void SetSnapping(bool isSnapping) => (isTweening, scrollRect.IsEnabled) = (isSnapping, !isSnapping);
}
