/*
 * Gives static access to the economy in force and its preferences, and keeps colours, intensities
 * and shaders that Car draws with. Everything static goes through Instance, so the singleton must
 * exist first.
 */
namespace Game.Model;

/// <summary>Names the economy in force, and holds how cars are drawn.</summary>
public sealed class TravelerSettings : Singleton<TravelerSettings>
{
    public required Template<Traveler> template;
    public required TravelerConfig standard;
    public Shader colorShader = Shader.FlatColor;
    public Shader standardShader = Shader.Lit;
    public Color outlineColor = Color.White;
    public Color grayscaleTint = Color.White;
    public float grayscaleIntensity = 0.75f;
    public Color silhouetteColor = new(0.5f, 0.5f, 0.5f, 0.75f);
    public float silhouetteIntensity = 1;
    public TravelerItem? nightDriveRequest;

    public static TravelerConfig Active => Instance.standard;

    public static PrefHolder<T> GetPref<T>(string key, T defaultValue) => Active.prefs.Get(key, defaultValue);

    /// <summary>
    /// A request wins over the test car; with neither, the last car is taken, which needs a
    /// catalogue that is not empty.
    /// </summary>
    public static TravelerItem RequestedCar() =>
        Instance.nightDriveRequest ?? Play.NightDriveSettings.Instance.testCar ?? Active.travelers[^1];

    public static void OnCreate(JsonTraveler car)
    {
        Active.Stats.OnAcquireCar(car.Item.index);
        car.Item.Acquired.Increment(1);
    }
}
