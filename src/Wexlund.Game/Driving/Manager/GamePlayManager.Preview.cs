namespace Wexlund.Game.Driving;

/// <summary>A stand out of the world's sight, and the camera that draws it into a picture.</summary>
public sealed record PreviewLinks
{
    public required SceneObject carSuggestTrans { get; init; }
    public required Camera camCarUI { get; init; }
    public required Transform trsCamCarUI { get; init; }
    public required RotateObject rotateCamCarUI { get; init; }

    /// <summary>Builds a car, by its id, in its stock look with a plain vinyl, by its name.</summary>
    public required Func<string, string, SceneObject> BuildCar { get; init; }
}

// The preview corner, in which panels show a car or a wheel, and the car that is suggested there.
public sealed partial class GamePlayManager
{
    const float CarPreviewYaw = -35f;
    const float WheelPreviewYaw = -55f;
    const float WheelPreviewScale = 3f;

    /// <summary>Whether a car has been suggested in this visit.</summary>
    public bool isFirstSuggest;

    string previewCarID = "";

    [LinkedLater]
    public PreviewLinks Preview { get; set; } = null!;

    /// <summary>What the preview corner shows, on a clear ground.</summary>
    public Texture PreviewPicture => Preview.camCarUI.Target!;

    public SceneObject? car { get; private set; }
    public SceneObject? rim { get; private set; }
    public SceneObject? tire { get; private set; }

    /// <summary>Once in a visit, shows a car that the player could buy for cash now, if there is one.</summary>
    public bool CheckSuggestCar() => !isFirstSuggest && SuggestCar();

    /// <summary>Shows the last car of the catalogue that the player could buy for cash now, if there is one.</summary>
    bool SuggestCar()
    {
        var affordable = DataCarManager.Instance.listDataCarObj.LastOrDefault(entry =>
            entry.stock.money == Money.cash && !entry.IsOwned && entry.stock.price <= TheManager.cash
        );
        if (affordable is null)
        {
            return false;
        }

        CreatCarUI(affordable, isCarSugget: true, idSkin: "000");
        return true;
    }

    /// <param name="objCar">The car's entry in the catalogue.</param>
    /// <param name="isCarSugget">Whether the camera goes round it.</param>
    /// <param name="idSkin">The name of a plain vinyl.</param>
    public void CreatCarUI(DataCarObj objCar, bool isCarSugget, string idSkin)
    {
        BeginPreview(CarPreviewYaw, isTurning: isCarSugget);
        previewCarID = objCar.stock.carID;
        car = PutOnStand(Preview.BuildCar(previewCarID, idSkin).At(-Vector3.Up));
    }

    public void CreatWheelUI(Template objRim, Template objTire)
    {
        BeginPreview(WheelPreviewYaw, isTurning: false);
        rim = PutOnStand(objRim.Build().Scaled(WheelPreviewScale));
        tire = PutOnStand(objTire.Build().Scaled(WheelPreviewScale));
    }

    public string IDCarSuggest() => previewCarID;

    /// <summary>Ends the preview, whatever it shows.</summary>
    public void DestroyCar()
    {
        Preview.camCarUI.IsEnabled = false;
        foreach (var shown in (SceneObject?[])[car, rim, tire])
        {
            shown?.Inactive().Destroy();
        }

        car = rim = tire = null;
    }

    void BeginPreview(float yaw, bool isTurning)
    {
        DestroyCar();
        Preview.trsCamCarUI.Owner.Turned(yaw: yaw);
        Preview.rotateCamCarUI.IsEnabled = isTurning;
        Preview.camCarUI.IsEnabled = true;
    }

    SceneObject PutOnStand(SceneObject exhibit) =>
        Preview.carSuggestTrans.AddChild(exhibit.OnLayer(Preview.carSuggestTrans.Layer));
}
