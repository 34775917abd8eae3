/*
 * Switches a car model between its normal, silhouette, grayscale and outlined looks, and shows or
 * hides its particles and ground effects to match. Each drawing method first calls Show, which
 * stores the state and placement and refreshes those extras, and then changes the shaders through
 * the shared MaterialCollector. Collect creates that collector on first need and records the
 * shaders that RenderNormal later puts back. A change of game state also refreshes the extras,
 * since some placements hide them outside Play.
 */
namespace Game;

/// <summary>A car's model wherever it is shown, and the four ways of drawing it.</summary>
public sealed class Car : Component
{
    public const string ParticlesTag = "Car Particles";
    public const string EffectTag = "Car Effect";

    public Shader? grayscale;
    public Shader silhouette = Shader.Silhouette;
    public bool isNightDrive;
    public readonly List<SceneObject> particles = [];
    public readonly List<SceneObject> groundEffects = [];
    public CarUiState[] particleStates = [CarUiState.Normal, CarUiState.Grayscale];
    public CarUiState[] effectStates = [CarUiState.Normal];

    MaterialCollector? _collector;
    Shader[] _originalShaders = [];
    CarUiState _uiState;
    CarUiPlacement _placement;

    public enum CarUiState { Normal, Silhouette, Grayscale, Outline }

    public enum CarUiPlacement { None, Garage, Traveling, Presenting, Racing }

    /// <summary>
    /// Setting this refreshes particles and effects but leaves the shaders alone; the Render
    /// methods and OutlineWithColor change both.
    /// </summary>
    public CarUiState UiState
    {
        get => _uiState;
        set => Show(value, _placement);
    }

    public CarUiPlacement Placement
    {
        get => _placement;
        set => Show(_uiState, value);
    }

    static TravelerSettings Settings => TravelerSettings.Instance;
    static float grayscaleIntensity => Settings.grayscaleIntensity;
    static float silhouetteIntensity => Settings.silhouetteIntensity;
    static Color silhouetteTint => Settings.silhouetteColor;

    /// <summary>
    /// The "or" belongs to the pattern and binds before the "&amp;&amp;", so Traveling and Garage
    /// alike count as hidden only while the game is not in Play.
    /// </summary>
    bool IsBehindAScreen =>
        _placement is CarUiPlacement.Traveling or CarUiPlacement.Garage && GameStates.Instance.State != GameStates.State.Play;

    public void RenderNormal(CarUiPlacement placement)
    {
        Show(CarUiState.Normal, placement);
        var materials = Collect().Materials;
        // Shaders go back by position, so the collector must keep its materials in the order in
        // which Collect recorded them.
        for (int i = 0; i < _originalShaders.Length; i++) materials[i].Shader = _originalShaders[i];
    }

    public void RenderSilhouette(CarUiPlacement placement) =>
        RenderFaded(CarUiState.Silhouette, placement, silhouetteIntensity, silhouetteTint);

    public void RenderGrayscale(CarUiPlacement placement) =>
        RenderFaded(CarUiState.Grayscale, placement, grayscaleIntensity, Settings.grayscaleTint);

    public void OutlineWithColor(Color color, CarUiPlacement placement)
    {
        Show(CarUiState.Outline, placement);
        Collect().SetShader(Settings.colorShader).SetColor("_Color", color);
    }

    public bool ShowParticles() => !IsBehindAScreen && particleStates.Contains(_uiState);

    /// <summary>
    /// Racing hides the ground effects but not the particles, which have no such test.
    /// </summary>
    public bool ShowEffects() => _placement != CarUiPlacement.Racing && !IsBehindAScreen && effectStates.Contains(_uiState);

    public void RefreshState()
    {
        foreach (var item in particles) item.SetActive(ShowParticles());
        foreach (var item in groundEffects) item.SetActive(ShowEffects());
    }

    protected override void OnWake()
    {
        // Collect must come first, because it fills the lists that RefreshState walks.
        Collect();
        RefreshState();
        GameStates.Instance.OnChange += OnState;
    }

    protected override void OnDestroyed() => GameStates.Instance.OnChange -= OnState;

    /// <summary>A car on a hidden panel is given its look before it wakes, so this runs on first need.</summary>
    MaterialCollector Collect()
    {
        // A second pass would record the replaced shaders as the originals and add each child to
        // the lists twice.
        if (_collector is not null) return _collector;
        _collector = SceneObject.Add(new MaterialCollector());
        _originalShaders = [.. _collector.Materials.Select(material => material.Shader)];
        particles.AddRange(SceneObject.Children.Where(child => child.Tag == ParticlesTag));
        groundEffects.AddRange(SceneObject.Children.Where(child => child.Tag == EffectTag));
        return _collector;
    }

    void RenderFaded(CarUiState state, CarUiPlacement placement, float factor, Color tint)
    {
        Show(state, placement);
        Collect().SetShader(silhouette).SetFloat("_Factor", factor).SetColor("_Tint", tint);
    }

    void Show(CarUiState state, CarUiPlacement placement)
    {
        (_uiState, _placement) = (state, placement);
        // The look may be set before OnWake, when the lists would still be empty and nothing would
        // be switched.
        Collect();
        RefreshState();
    }

    void OnState(object? sender, StateChange<GameStates.State> change) => RefreshState();
}
