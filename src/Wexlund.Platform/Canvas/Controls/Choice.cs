namespace Wexlund.Platform.Canvas;

/// <summary>Keeps just one of its toggles on: tabs, or the segments of a switch.</summary>
public sealed class Choice : Widget
{
    public Choice(IReadOnlyList<Toggle> options)
    {
        Options = options;
        Index = 0;
        foreach (var (index, option) in options.Index())
        {
            option.Changed = _ => Choose(index);
        }
    }

    public IReadOnlyList<Toggle> Options { get; }

    /// <summary>Called when the player has chosen another option.</summary>
    public Action<int>? Changed { get; set; }

    /// <summary>Setting it calls nobody.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            for (var index = 0; index < Options.Count; index++)
            {
                Options[index].IsOn = index == value;
            }
        }
    }

    void Choose(int index)
    {
        var isNew = index != Index;
        Index = index;
        if (isNew)
        {
            Changed?.Invoke(index);
        }
    }
}
