namespace Game;

/// <summary>A point that shows one car's model.</summary>
public sealed class CarSpawn : Component
{
    public CarLevel? level;

    /// <summary>Raised with the car type now shown, or null, for labels that go with the model.</summary>
    public Signal<TravelerItem?> Changed { get; } = new();

    public Car SetSpawn(TravelerItem item)
    {
        Clear();
        var car = item.template.Place(Transform);
        car.SceneObject.SiblingIndex = 0;
        car.SceneObject.Name = $"Car {item.index}";

        int beyondStore = item.index - TravelerSettings.Active.topIndex;
        level?.SceneObject.SetActive(beyondStore > 0);
        level?.text.Value = $"{beyondStore + 1}";
        Changed.Invoke(item);
        return car;
    }

    public void Clear()
    {
        Transform.DestroyAllChildren<Car>();
        level?.SceneObject.SetActive(false);
        Changed.Invoke(null);
    }
}

/// <summary>The badge of a car beyond the last one that the store sells.</summary>
public sealed class CarLevel : Component
{
    public required Text text;
}
