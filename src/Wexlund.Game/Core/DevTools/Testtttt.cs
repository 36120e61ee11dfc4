namespace Wexlund.Game.Core;

/// <summary>Roughs out a new screen from an old one: the same tree of widgets, with none of its look or wiring.</summary>
public sealed class Testtttt : Component
{
    const int CanvasLayer = 5;
    const float TweenSeconds = 1f;

    /// <summary>The old screen's root.</summary>
    public required SceneObject UIRoot { get; init; }

    /// <summary>The canvas that takes the copies.</summary>
    public required SceneObject CanvasObj { get; init; }

    /// <summary>The widgets to copy, each after its parent. One whose parent has no copy yet goes on the canvas.</summary>
    public required IReadOnlyList<SceneObject> UIRootChild { get; init; }

    public List<SceneObject> CanvasObjChild { get; } = [];

    public void LetGo()
    {
        foreach (var original in UIRootChild)
        {
            var parent =
                original.Parent == UIRoot
                    ? CanvasObj
                    : CanvasObjChild.LastOrDefault(copy => copy.Name == original.Parent!.Name) ?? CanvasObj;
            CanvasObjChild.Add(Copy(original, parent));
        }
    }

    /// <summary>Logs the copies whose images still want a sprite.</summary>
    public void CheckImage()
    {
        foreach (var copy in CanvasObjChild.Where(copy => copy.Find<Image>() is { Sprite: null }))
        {
            Log.Error(copy.Name);
        }
    }

    static SceneObject Copy(SceneObject original, SceneObject parent)
    {
        var rect = new RectTransform();
        var copy = parent.AddChild(new SceneObject(original.Name, rect) { Layer = CanvasLayer });
        rect.Position = original.Transform.Position;
        if (original.Find<CanvasGroup>() is not null)
        {
            copy.Add(new CanvasGroup()).Stretched();
        }

        foreach (
            var component in original.Components.Select(component => Counterpart(component, copy)).OfType<Component>()
        )
        {
            copy.Add(component);
        }

        copy.SetActive(original.IsActive);
        return copy;
    }

    static Component? Counterpart(Component original, SceneObject copy) =>
        original switch
        {
            Image => new Image(),
            Label label => new Label { Text = label.Text, Style = label.Style },
            Button => new Button(),
            StoredTween tween => new StoredTween
            {
                Kind = tween.Kind,
                Begin = () => TweenToward(original.Owner, copy, tween.Kind),
            },
            _ => null,
        };

    static Tween TweenToward(SceneObject original, SceneObject copy, TweenChannels kind) =>
        kind switch
        {
            TweenChannels.Alpha => copy.Get<Graphic>().TweenAlpha(original.Get<Graphic>().Alpha, TweenSeconds),
            TweenChannels.Tint => copy.Get<Graphic>().TweenColor(original.Get<Graphic>().Color, TweenSeconds),
            TweenChannels.Rotation => copy.Transform.TweenLocalRotation(
                original.Transform.LocalEulerAngles,
                TweenSeconds
            ),
            TweenChannels.Scale => copy.Transform.TweenScale(original.Transform.LocalScale, TweenSeconds),
            _ => copy.Transform.TweenPosition(original.Transform.Position, TweenSeconds),
        };
}
