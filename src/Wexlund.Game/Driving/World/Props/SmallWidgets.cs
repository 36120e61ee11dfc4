namespace Wexlund.Game.Driving;

/// <summary>Enlarges a background so that it still fills a window that is squarer than 16:9.</summary>
public sealed class ScalerBG : Component
{
    const float DesignedShape = 9f / 16f;

    protected override void OnStart()
    {
        var scale = Run.Screen.Height / (float)Run.Screen.Width / DesignedShape;
        if (scale > 1f)
        {
            Transform.LocalScale = new(scale, scale, 1f);
        }
    }
}

/// <summary>Empties a filled image in some seconds.</summary>
public sealed class SliderDecreaseValueOverTime : Component
{
    public required Image slider { get; init; }
    public required float time { get; init; }

    protected override void OnFrame() => slider.Fill = float.Clamp01(slider.Fill - Time.Delta / time);
}

/// <summary>Fades the group on its object away, and then destroys the object.</summary>
public sealed class StartAlphaFaderUpdate : Component
{
    float value = 1f;

    public required float duration { get; init; }

    protected override void OnFrame()
    {
        value -= Time.Delta / duration;
        Owner.Get<CanvasGroup>().Alpha = float.Clamp01(value);
        if (value < 0f)
        {
            Owner.Destroy();
        }
    }
}

/// <summary>Makes the button on its object put something away and let the game go on.</summary>
public sealed class DisableObjectButton : Component
{
    public required SceneObject objectToDisable { get; init; }

    protected override void OnCreate() =>
        Owner.Get<Button>().Clicked += () => AdsManager.instance.ShowInterstial(PositionAds.gameplay_settings, PutAway);

    void PutAway()
    {
        objectToDisable.SetActive(false);
        Time.Scale = 1f;
    }
}

/// <summary>Makes the button on its object fade an explanation in.</summary>
public sealed class QuestionMarkButton : Component
{
    public required string explanation { get; init; }
    public required SceneObject questionParent { get; init; }
    public required Label questionLabel { get; init; }

    protected override void OnCreate() => Owner.Get<Button>().Clicked += Explain;

    void Explain()
    {
        questionParent.SetActive(true);
        TheManager.AlphaTweener(questionParent);
        questionLabel.Text = explanation;
    }
}
