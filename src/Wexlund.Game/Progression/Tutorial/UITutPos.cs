using Wexlund.Game.Driving;

namespace Wexlund.Game.Progression;

/// <summary>
/// The marker that leads a new player along the first route, and shows the way to the villa, the workshop or the gas
/// station when energy, HP or fuel runs low. It stays on the screen, and tells how far the place is.
/// </summary>
public sealed class UITutPos : Widget
{
    /// <summary>From the window's sides, and from its bottom, in canvas units.</summary>
    const float SideMargin = 30f;

    const float LowestY = 250f;

    /// <summary>Above the middle of the screen, so that the marker never stands in the sky.</summary>
    const float AboveMiddle = 30f;

    public required MenuController menu { get; init; }

    /// <summary>The area that the marker moves in. Only its anchors count.</summary>
    public required RectTransform rectParent { get; init; }

    /// <summary>The route points in their order, each with a trigger tagged "TutPoint".</summary>
    public required IReadOnlyList<SceneObject> trsNewPos { get; init; }

    public required Transform trsVilla { get; init; }
    public required Label distanceTxt { get; init; }
    public required Image image { get; init; }
    public required Sprite sprNewPos { get; init; }
    public required Sprite sprGasStation { get; init; }
    public required Sprite sprGaraWorkShop { get; init; }
    public required Sprite sprBrain { get; init; }

    /// <summary>Rings as the car reaches a route point.</summary>
    public required AudioClip pointSound { get; init; }

    public Camera? cam { get; private set; }

    /// <summary>The index of the route point to reach next.</summary>
    public int indexTrs { get; private set; }

    /// <summary>Where the marker points.</summary>
    public Vector3 pos { get; private set; }

    /// <summary>The distance shown, in metres.</summary>
    public float dis { get; private set; }

    GamePlayManager Manager => menu.gpm;

    /// <summary>Shows the next route point, or nothing once the route is done.</summary>
    public void ActiveTut()
    {
        SetIcon(sprNewPos);
        indexTrs = Saved.TutPoint.Value;
        var isDone = indexTrs >= trsNewPos.Count;
        Owner.SetActive(!isDone);
        ShowOnlyPoint(indexTrs);
    }

    /// <summary>The car has entered the route point.</summary>
    public void NextPoint()
    {
        Saved.TutPoint.Value = ++indexTrs;
        menu.effectAudioSource.PlayOneShot(pointSound);
        var isDone = indexTrs >= trsNewPos.Count;
        if (isDone)
        {
            Owner.SetActive(false);
        }

        ShowOnlyPoint(indexTrs);
        if (indexTrs is 1 or 2 or 3)
        {
            menu.bossCtrl.OpenAnim(isEvent: false);
            menu.bossCtrl.SetText(indexTrs == 3 ? BossStart.firstGara : BossStart.firstDes);
        }
    }

    /// <summary>Hides the route for a mission. The stored progress stays.</summary>
    public void DisableTut()
    {
        Owner.SetActive(false);
        ShowOnlyPoint(-1);
    }

    public void ActiveVilla() => PointAt(trsVilla.Position, sprBrain);

    public void ActiveGaraWorkShop() => PointAt(GetGaraPlanCtrl().Transform.Position, sprGaraWorkShop);

    public void ActiveGasStation() => PointAt(GetGasPumpCtrl().Transform.Position, sprGasStation);

    /// <summary>The workshop of the part of the map that the car is in.</summary>
    public GaraPlanCtrl GetGaraPlanCtrl() => Manager.WorkshopOfMapPart;

    public GasPumpCtrl GetGasPumpCtrl() => Manager.StationOfMapPart;

    public void UpdatePosition()
    {
        // Read each time, since the window may be resized.
        var area = Run.Canvas.Size * (rectParent.AnchorMax - rectParent.AnchorMin);
        var (width, height) = (area.X, area.Y);
        var screen = Run.Screen.Size;
        var seen = cam!.WorldToScreen(pos);
        var x = width * seen.X / screen.X;
        var y = height * seen.Y / screen.Y;
        var highest = height / 2f + AboveMiddle;
        if (seen.Z < 0f)
        {
            x = width - x;
            y = y > highest ? LowestY : y;
        }

        Rect.AnchoredPosition = new(float.Clamp(x, SideMargin, width - SideMargin), float.Clamp(y, LowestY, highest));
    }

    public void UpdateDistance()
    {
        dis = Vector3.Distance(cam!.Transform.Position, pos);
        distanceTxt.SetNumber(dis, "00.0'M'");
    }

    protected override void OnCreate() => ActiveTut();

    protected override void OnStart() => Rect.AnchoredPosition = Vector2.Zero;

    protected override void OnLateFrame()
    {
        if (cam is null)
        {
            cam = TheManager.mainGamePlayCam;
            return;
        }

        UpdatePosition();
        UpdateDistance();
    }

    void PointAt(Vector3 place, Sprite icon)
    {
        Owner.SetActive(true);
        cam ??= TheManager.mainGamePlayCam;
        (pos, image.Sprite) = (place, icon);
    }

    void SetIcon(Sprite icon) => image.Sprite = icon;

    void ShowOnlyPoint(int index)
    {
        foreach (var (number, point) in trsNewPos.Index())
        {
            point.SetActive(number == index);
        }

        if (index >= 0 && index < trsNewPos.Count)
        {
            pos = trsNewPos[index].Transform.Position;
        }
    }
}
