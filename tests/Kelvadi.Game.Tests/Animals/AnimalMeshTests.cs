/*
 * Checks the generated animal meshes for every species by name: their size, proportions and closed
 * surface at each level of detail, and that the order of generation does not matter. Meshes are
 * made when their Value is first read.
 */
using Kelvadi.Content.Animals;

namespace Kelvadi.Game.Tests.Animals;

public sealed class AnimalMeshTests
{
    public static TheoryData<string> Species => [.. AnimalModels.Names];

    [Theory]
    [MemberData(nameof(Species))]
    public void Every_level_keeps_to_its_budget_and_is_a_whole_animal(string name)
    {
        AnimalModel model = AnimalModels.Of(name);
        foreach ((DetailLevel level, TriangleBudget budget) in model.Levels.Zip(model.Rig.Species.Levels))
        {
            MeshData mesh = level.Mesh.Value;
            // A level must use at least nine tenths of its budget and never exceed it.
            Assert.InRange(mesh.TriangleCount, 0.9 * budget.Triangles, budget.Triangles);
            Assert.All(mesh.Vertices, vertex => Assert.Equal(1f, vertex.Normal.Length(), 0.01f));
            Assert.All(mesh.Weights!, weights => Assert.Equal(1f, Vector4.Sum(weights.Shares), 0.001f));

            // Thinning out must neither eat the legs nor the length.
            Assert.InRange(mesh.Bounds.Min.Y / model.Rig.LegLength, -0.12f, 0.12f);
            Assert.InRange(mesh.Bounds.Size.Z / model.Bounds.Size.Z, 0.72f, 1.1f);

            // The domes of the eyes are the only open surfaces.
            List<(int, int)> edges = [.. mesh.Indices.Chunk(3)
                .Where(corners => mesh.Vertices[corners[0]].Uv.Y < 3f)
                .SelectMany(corners => corners.Select((corner, i) => (corner, corners[(i + 1) % 3])))];
            // In a closed surface each edge is walked once in each direction: a triangle with the
            // edge (1, 2) needs a neighbour with (2, 1). Corners are compared by index, so
            // neighbours must share their vertices.
            Assert.Equal(edges.Order(), edges.Select(edge => (edge.Item2, edge.Item1)).Order());
        }
    }

    [Fact]
    public void A_species_comes_out_the_same_whichever_level_is_made_first()
    {
        // The second model is built from the same species but shares no generated levels, so its
        // order can be reversed.
        AnimalModel shared = AnimalModels.Of("Hare"), fresh = new("Hare", shared.Rig.Species);
        shared.Levels[0].Mesh.Generate();
        for (int level = fresh.Levels.Length - 1; level >= 0; level--)
            Assert.Equal(shared.Levels[level].Mesh.Value.Vertices, fresh.Levels[level].Mesh.Value.Vertices);
    }
}
