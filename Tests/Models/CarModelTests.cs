namespace Tests;

public sealed class CarModelTests
{
    /// <summary>A part that rose higher would cut through the roof arrow; one that reached further would seem to hit other cars.</summary>
    [Fact]
    public void EveryBodyStaysUnderItsArrowAndCloseToItsCollider()
    {
        const float Overhang = 0.11f;
        var limit = new Vector3(Measures.CarSize.X / 2 + Overhang, CarMovement.MarkerHeight - 0.01f, Measures.CarSize.Z / 2 + Overhang);

        Assert.All(SkinCatalogue.Entries.carEntries, entry =>
        {
            var reach = ((ModelSprite)entry.skin).Mesh.Vertices.ToArray().Select(v => Vector3.Abs(v.Position)).Aggregate(Vector3.Max);
            Assert.True(Vector3.LessThanOrEqualAll(reach, limit), $"{entry.skin} reaches {reach}.");
        });
    }
}
