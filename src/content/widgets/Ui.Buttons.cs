namespace Drovanite.Content;

public static partial class Ui
{
    public const float SmallestTarget = 88;
    public const float ButtonHeight = 120;

    /// <summary>A chunky button that brightens under the pointer, sinks when pressed and clicks. The content rides on its face.</summary>
    public static SceneObject Button(string name, Color color, float width, float height, params IEnumerable<SceneObject> content)
    {
        var face = Slab(color, radius: MathF.Min(36, height * 0.3f)).Named("Face").Fill().Holding(content);
        var reach = Vector2.Max(new(width, height), new(SmallestTarget));
        return new SceneObject(name, new SceneObject("Reach").Sized(reach.X, reach.Y).Solid(), face)
            .Sized(width, height)
            .With(new Button(), new ButtonFeel { Face = face.Require<Image>(), Color = color });
    }

    /// <summary>A button named after the word on it.</summary>
    public static SceneObject TextButton(string text, Color color, float width = 420, float height = ButtonHeight) =>
        Button(text, color, width, height, Label(text, height * 0.43f, width - 40));

    /// <summary>An icon and a word or an amount beside it.</summary>
    public static SceneObject IconButton(Sprite? icon, string text, Color color, float width = 420, float height = ButtonHeight) =>
        Button(text, color, width, height, IconAndText(icon, text, width, height));

    public static SceneObject SquareButton(string name, Sprite icon, Color color, float size = 96) =>
        Button(name, color, size, size - 8, Icon(icon, size * 0.64f));

    public static SceneObject CloseButton() => SquareButton("Close", Icons.Close, Theme.Attention);

    /// <summary>An icon and a text that stay side by side, in the middle of the width, whatever the text comes to say.</summary>
    public static SceneObject[] Pair(SceneObject icon, string text, float size, float width)
    {
        var label = Label(text, size, width, align: TextAlign.Left);
        return [icon, label.With(new IconBesideText(icon.Transform, label.Require<Text>(), width))];
    }

    static SceneObject[] IconAndText(Sprite? icon, string text, float width, float height) =>
        Pair(Icon(icon, height * 0.54f), text, height * 0.41f, width - height * 0.3f);
}
