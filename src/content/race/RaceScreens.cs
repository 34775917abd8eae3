namespace Drovanite.Content;

/// <summary>The canvases that are shown over the road.</summary>
public static class RaceScreens
{
    public static IEnumerable<SceneObject> Build(RaceParts race) => [];
}
