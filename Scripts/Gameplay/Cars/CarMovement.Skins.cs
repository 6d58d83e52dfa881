/*
 * Dresses a car by showing one body from carEntries, or a truck by swapping its material.
 */
namespace Scripts;

// Which body a car shows, and which material a truck wears.
public sealed partial class CarMovement
{
    /// <summary>Just above the highest roof.</summary>
    public const float MarkerHeight = 1.72f;

    public void RandomSkin() => ChangeSkin(World.Random.Range(0, carEntries.Count));

    private static T SkinOrFirst<T>(IReadOnlyList<T> skins, int index)
    {
        if (index >= 0 && index < skins.Count)
            return skins[index];
        Log.Warning($"There is no skin {index}; skin 0 is used.");
        // With 5 skins, index -1 or 7 ends here. The list must not be empty, or this throws.
        return skins[0];
    }

    private void ChangeSkin(int index)
    {
        if (carType == CarType.Truck)
        {
            // A truck ignores index and wears the saved choice, so RandomSkin does not randomise
            // it.
            truckMeshRenderer!.Material = SkinOrFirst(carMaterials, SavedDataManager.Instance.CarIndex);
            return;
        }

        var worn = SkinOrFirst(carEntries, index);
        // Hiding all bodies first leaves just the worn one visible.
        foreach (var entry in carEntries)
            entry.prefab.SetActive(false);
        hintTransform.LocalPosition = new Vector3(hintPrefab.LocalPosition.X, MarkerHeight, worn.x);
        worn.prefab.SetActive(true);
    }
}
