namespace Wexlund.Game.Progression;

/// <summary>
/// The disc of nine slots. Each slot sits on an arm that points along its local x, so a slot whose arm stands at 90
/// degrees points straight up, at the pointer: every spin ends there with the slot that was won.
/// </summary>
public sealed class LuckyWheel : Component
{
    const float CIRCLE = 360f;

    /// <summary>The angle at which the arm of the slot under the pointer stands.</summary>
    public const float PointerAngle = 90f;

    public int numberOfGift { get; init; } = 9;

    /// <summary>Seconds a spin lasts.</summary>
    public float timeRotate { get; init; } = 2f;

    /// <summary>The whole turns before the disc comes to its slot.</summary>
    public float numberCircleRotate { get; init; } = 3f;

    public required RectTransform disc { get; init; }

    /// <summary>The slot pictures, in slot order. The parent of each is its arm.</summary>
    public required IReadOnlyList<Image> items { get; init; }

    /// <summary>How far the disc has come, from 0 to 1, by the fraction of the spin's time.</summary>
    public required Curve curve { get; init; }

    /// <summary>Sounds a peg as each slot passes the pointer.</summary>
    public required Action tick { get; init; }

    public float angleOfOneGift { get; private set; }

    /// <summary>Seconds into the spin.</summary>
    public float currentTime { get; private set; }

    /// <summary>Where the next spin begins.</summary>
    public float lastAngle { get; private set; }

    /// <summary>Turns the disc back to its start, and puts each slot's picture on its arm.</summary>
    public void SetPositionData(IReadOnlyList<DataWheel> data)
    {
        SetDiscAngle(PointerAngle);
        lastAngle = PointerAngle;
        for (var slot = 0; slot < numberOfGift; slot++)
        {
            var item = items[slot];
            item.Transform.Parent!.LocalEulerAngles = new(0f, 0f, PointerAngle - slot * CIRCLE / numberOfGift);
            Place(item, data[slot]);
        }
    }

    /// <summary>Spins the disc until the slot of that number, from 1, stands under the pointer.</summary>
    public Sequence RotateWheel(Action? act, int indexRandom) => StartSequence(Spin(act, indexRandom));

    protected override void OnCreate() => angleOfOneGift = CIRCLE / numberOfGift;

    IEnumerable<Wait> Spin(Action? act, int index)
    {
        var begin = lastAngle;
        var target = numberCircleRotate * CIRCLE + angleOfOneGift * (index - 1);
        var slotsPassed = 0;
        currentTime = 0f;
        while (currentTime < timeRotate)
        {
            yield return Wait.NextFrame;
            currentTime += Time.Delta;
            var angle = begin + (target - begin) * float.Clamp01(curve.Evaluate(currentTime / timeRotate));
            SetDiscAngle(angle);
            slotsPassed = SoundPegs(slotsPassed, (angle - begin) / angleOfOneGift);
        }

        SetDiscAngle(target);
        lastAngle = target % CIRCLE;
        act?.Invoke();
    }

    int SoundPegs(int slotsPassed, float slotsNow)
    {
        if ((int)slotsNow > slotsPassed)
        {
            tick();
        }

        return Math.Max(slotsPassed, (int)slotsNow);
    }

    void SetDiscAngle(float degrees) => disc.LocalEulerAngles = new(0f, 0f, degrees);

    static void Place(Image item, DataWheel slot)
    {
        var look = SlotLook.Of(slot.type);
        item.Sprite = slot.spr;
        item.SetNativeSize();
        item.Transform.LocalScale = new(look.Scale);
        item.Rect.AnchoredPosition = new(look.Distance, 0f);
        if (look.IsUpright)
        {
            item.Transform.Rotation = Quaternion.Identity;
        }
        else
        {
            item.Transform.LocalEulerAngles = new(0f, 0f, look.Turn);
        }

        item.Owner.Get<ObjectIgnoreRotate>().IsEnabled = look.IsUpright;
    }

    /// <summary>How a kind of slot lies on its arm. Pictures that do not stand upright read outwards.</summary>
    readonly record struct SlotLook(float Scale, float Turn, float Distance, bool IsUpright)
    {
        const float Outwards = -90f;

        public static SlotLook Of(DataType type) =>
            type switch
            {
                DataType.player => new(1f, Outwards, 200f, IsUpright: false),
                DataType.car or DataType.car2 or DataType.carNo => new(0.75f, 0f, 228f, IsUpright: true),
                DataType.gold or DataType.diamond => new(1f, Outwards, 212f, IsUpright: false),
                _ => new(1f, 0f, 212f, IsUpright: true),
            };
    }
}

/// <summary>Keeps a picture upright while the disc under it turns.</summary>
public sealed class ObjectIgnoreRotate : Component
{
    Quaternion? initRoate;

    protected override void OnEnable() => initRoate = null;

    protected override void OnLateFrame()
    {
        initRoate ??= Transform.Rotation;
        Transform.Rotation = initRoate.Value;
    }
}
