namespace Kelvadi.Content.Scenery;

/// <summary>Gives a surface its colour at a point.</summary>
public delegate Color Paint(Vector3 point, Vector3 normal);

/// <summary>Gathers painted <see cref="Form"/>s into one mesh.</summary>
public sealed class Sculpture
{
    private readonly MeshBuilder _mesh = new();

    /// <summary>How freely the wind moves each point that is added from now on, from 0 to 1.</summary>
    public Func<Vector3, float> Sway { get; set; } = _ => 0f;

    /// <summary>A mesh that is sculpted when it is first needed.</summary>
    public static Mesh Of(Action<Sculpture> sculpt) => new(() =>
    {
        var sculpture = new Sculpture();
        sculpt(sculpture);
        return sculpture._mesh.Build();
    });

    public void Add(Form form, Color color, float crispness = 0f) => Add(form, (_, _) => color, crispness);

    /// <param name="crispness">From 0, for a smooth surface, to 1, for one on which every face shows.</param>
    public void Add(Form form, Paint paint, float crispness = 0f)
    {
        Vector3[] normals = form.Normals();
        if (crispness == 0f)
        {
            AddWelded(form, paint, normals);
            return;
        }

        for (int corner = 0; corner < form.Triangles.Length; corner++)
        {
            int index = form.Triangles[corner];
            Vector3 face = form.FaceAt(corner - corner % 3);
            Vector3 normal = face == Vector3.Zero ? normals[index] : normals[index].Towards(Vector3.Normalize(face), crispness);
            _mesh.Indices.Add(AddVertex(form.Points[index], normal.Normalized, paint));
        }
    }

    /// <summary>Adds a form that takes the light as part of a larger whole, as a leaf does in its crown.</summary>
    public void AddLitAs(Form form, Paint paint, Func<Vector3, Vector3> normalAt) =>
        AddWelded(form, paint, [.. form.Points.Select(point => normalAt(point).Normalized)]);

    /// <summary>Adds a form that is as bright on every side as level ground is.</summary>
    public void AddBright(Form form, Color color) => AddLitAs(form, (_, _) => color, _ => Vector3.Up);

    /// <summary>Adds a spray of leaves, which only a <see cref="FoliageMaterial"/> can show.</summary>
    internal void AddSprig(Vector3 center, Vector3 normal, Color color, float radius)
    {
        int Corner(float x, float y) => _mesh.Add(new Vertex(center, normal, color.Packed, new Vector2(x, y) * radius));
        _mesh.Quad(Corner(-1f, -1f), Corner(-1f, 1f), Corner(1f, 1f), Corner(1f, -1f));
    }

    private void AddWelded(Form form, Paint paint, Vector3[] normals)
    {
        Dictionary<int, int> added = [];
        foreach (int index in form.Triangles)
        {
            if (!added.TryGetValue(index, out int vertex))
                added[index] = vertex = AddVertex(form.Points[index], normals[index], paint);

            _mesh.Indices.Add(vertex);
        }
    }

    private int AddVertex(Vector3 point, Vector3 normal, Paint paint) =>
        _mesh.Add(new Vertex(point, normal, paint(point, normal).Packed, new Vector2(Sway(point), 0f)));
}
