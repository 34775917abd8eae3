using Util.UI;

namespace Game.Screens;

/// <summary>Makes its object's button share a picture of the screen, with some objects swapped for the occasion.</summary>
public sealed class ScreenshotButton : Component
{
    /// <summary>Shown only in the picture.</summary>
    public SceneObject[] Show = [];

    /// <summary>Left out of the picture.</summary>
    public SceneObject[] Hide = [];

    /// <summary>Shown afresh once the picture is taken.</summary>
    public SceneObject? Flash;

    [Bind] Button _button = null!;

    protected override void OnWake()
    {
        BindUtils.Bind(this);

        // The button may well be among the things hidden, which would stop a routine of its own.
        _button.OnClick.Add(() => Objects.StartRoutine(Shoot()));
    }

    IEnumerator Shoot()
    {
        Pose(true);
        yield return Wait.EndOfFrame;
        yield return Screenshots.ShareScreenshotSimple();
        Flash?.SetActive(false);
        Flash?.SetActive(true);
        yield return null;
        Pose(false);
    }

    void Pose(bool forPicture)
    {
        foreach (var item in Hide) item.SetActive(!forPicture);
        foreach (var item in Show) item.SetActive(forPicture);
    }
}
