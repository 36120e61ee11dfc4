using Wexlund.Game.Driving;
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game.Driving;

/// <summary>
/// The places where a text, or the chip or card that carries one, lies on another text. What is drawn over a blocking
/// surface that covers the whole screen lies on a panel meant to hide what is behind it, and is not compared with it;
/// nor is a marker that follows a place in the world, which anything fixed on the screen may pass over.
/// </summary>
static class TextOverlaps
{
    /// <summary>Canvas units by which two boxes must overlap to count, forgiving the guess of a letter's edges.</summary>
    const float Slack = 2f;

    // Of a letter's size: its width, the height of its top, and the depth of a tail below the baseline.
    const float LetterWidth = 0.55f;
    const float CapHeight = 0.72f;
    const float Descent = 0.2f;
    const string Tailed = "gjpqy,;";

    public static IEnumerable<string> Find(Run run)
    {
        run.Canvas.UpdateLayout();
        var drawn = run.Canvas.Roots.SelectMany(root => root.Owner.SelfAndDescendants()).ToList();
        var order = drawn
            .Select((member, index) => (member, index))
            .ToDictionary(pair => pair.member, pair => pair.index);
        var covers = drawn
            .Where(member => IsScreenCover(member, run.Canvas.Size))
            .Select(member => order[member])
            .ToList();
        var texts = drawn
            .Select(member => member.Find<Label>())
            .Where(label => label is { IsRunning: true, Alpha: > 0f, Text.Length: > 0, Rect.IsInSight: true })
            .Where(label => !FollowsTheWorld(label!.Owner))
            .Select(label => (Label: label!, Box: LettersBox(label!)))
            .Where(text => text.Box is not null)
            .ToList();
        var carriers = texts
            .SelectMany(text => Carriers(text.Label, run.Canvas.Size))
            .Distinct()
            .Select(carrier => (Owner: carrier.Owner, Box: CanvasBox(carrier.Rect, carrier.Rect.Area)))
            .ToList();

        bool IsHiddenBetween(SceneObject below, SceneObject above) =>
            covers.Any(cover =>
                cover > Math.Min(order[below], order[above]) && cover < Math.Max(order[below], order[above])
            );

        for (var first = 0; first < texts.Count; first++)
        {
            foreach (var other in texts.Skip(first + 1))
            {
                var one = texts[first];
                if (Overlap(one.Box!.Value, other.Box!.Value) && !IsHiddenBetween(one.Label.Owner, other.Label.Owner))
                {
                    yield return $"\"{one.Label.PlainText}\" on \"{other.Label.PlainText}\"";
                }
            }
        }

        foreach (var carrier in carriers)
        {
            foreach (var text in texts)
            {
                var isCarried = IsBelow(text.Label.Owner, carrier.Owner);
                var isCovered = !isCarried && order[carrier.Owner] > order[text.Label.Owner];
                if (
                    isCovered
                    && Overlap(carrier.Box, text.Box!.Value)
                    && !IsHiddenBetween(carrier.Owner, text.Label.Owner)
                )
                {
                    yield return $"{carrier.Owner.Name} over \"{text.Label.PlainText}\"";
                }
            }
        }
    }

    /// <summary>The visible surfaces under a text, short of the screen: its chip, its button, its card.</summary>
    static IEnumerable<Graphic> Carriers(Label label, Vector2 canvas)
    {
        for (var above = label.Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Image>() is { IsRunning: true, Alpha: > 0f } surface && !Covers(surface.Rect, canvas))
            {
                yield return surface;
            }
        }
    }

    static bool FollowsTheWorld(SceneObject member)
    {
        for (SceneObject? above = member; above is not null; above = above.Parent)
        {
            if (above.Components.Any(component => component is UITutPos or UIMarkView))
            {
                return true;
            }
        }

        return false;
    }

    static bool IsBelow(SceneObject member, SceneObject ancestor)
    {
        for (var above = member.Parent; above is not null; above = above.Parent)
        {
            if (above == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    static bool IsScreenCover(SceneObject member, Vector2 canvas) =>
        member.IsActiveInScene
        && member.Find<Graphic>() is { BlocksPointer: true, IsRunning: true } cover
        && Covers(cover.Rect, canvas);

    static bool Covers(RectTransform rect, Vector2 canvas) =>
        CanvasBox(rect, rect.Area) is var box && box.Width >= canvas.X - 1f && box.Height >= canvas.Y - 1f;

    /// <summary>Where its letters stand on the canvas, or null for a text with none.</summary>
    static Area? LettersBox(Label label)
    {
        var block = label.Typeset();
        var size = block.FontSize;
        var letters = block.Letters.Where(letter => !char.IsWhiteSpace(letter.Character)).ToList();
        if (letters.Count == 0)
        {
            return null;
        }

        var local = new Area(
            new(
                letters.Min(letter => letter.Pen.X),
                letters.Min(letter => letter.Pen.Y - Depth(letter.Character) * size)
            ),
            new(
                letters.Max(letter => letter.Pen.X) + LetterWidth * size,
                letters.Max(letter => letter.Pen.Y) + CapHeight * size
            )
        );
        return CanvasBox(label.Rect, local);
    }

    static float Depth(char letter) => Tailed.Contains(letter) ? Descent : 0f;

    static Area CanvasBox(RectTransform rect, Area local)
    {
        Vector2[] corners =
        [
            rect.ToCanvas(local.Min),
            rect.ToCanvas(local.Max),
            rect.ToCanvas(new(local.Min.X, local.Max.Y)),
            rect.ToCanvas(new(local.Max.X, local.Min.Y)),
        ];
        return new(
            new(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
            new(corners.Max(corner => corner.X), corners.Max(corner => corner.Y))
        );
    }

    static bool Overlap(Area one, Area other) =>
        MathF.Min(one.Max.X, other.Max.X) - MathF.Max(one.Min.X, other.Min.X) > Slack
        && MathF.Min(one.Max.Y, other.Max.Y) - MathF.Max(one.Min.Y, other.Min.Y) > Slack;
}
