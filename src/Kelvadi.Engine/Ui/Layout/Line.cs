namespace Kelvadi.Engine.Ui;

/// <summary>Sets its children one after another. Across the line, each is placed by its own anchor.</summary>
public abstract class Line(string name, bool isRow, ReadOnlySpan<Component> components) : Widget(name, components)
{
    public float Gap { get; set; } = 8f;

    /// <summary>Where the children gather when none grows: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Pack { get; set; } = isRow ? 0.5f : 0f;

    private int Along => isRow ? 0 : 1;

    protected override Vector2 MeasureContent(float width)
    {
        (float length, float growth) = FixedLength(width);
        float across = 0f;
        foreach (SceneObject child in Children)
        {
            if (child is not Widget { IsInLayout: true } widget)
                continue;

            Vector2 size = widget.Measure(isRow && widget.Grow > 0f ? (width - length) * widget.Grow / growth : width);
            across = MathF.Max(across, size[1 - Along]);
            if (widget.Grow > 0f && !isRow)
                length += size.Y;
        }

        return isRow ? new Vector2(growth > 0f ? width : length, across) : new Vector2(across, length);
    }

    protected override void ArrangeChildren(Rect inner)
    {
        (float length, float growth) = FixedLength(inner.Width);
        float spare = inner.Size[Along] - length;
        float start = growth > 0f ? 0f : spare * Pack;

        // In a row that is too short, the children without a width of their own give way, so that their texts shrink.
        float yielding = isRow && spare < -Slack ? YieldingLength(inner.Width) : 0f;
        float kept = yielding > 0f ? Scalar.Clamp01(1f + spare / yielding) : 1f;
        start = kept < 1f ? 0f : start;
        foreach (SceneObject child in Children)
        {
            if (child is not Widget { IsInLayout: true } widget)
            {
                Place(child, inner);
                continue;
            }

            bool grows = widget.Grow > 0f;
            float end = start + (grows
                ? MathF.Max(0f, spare) * widget.Grow / growth
                : widget.Measure(inner.Width)[Along] * (widget.Width > 0f ? 1f : kept));
            Rect cell = isRow
                ? new Rect(inner.Min with { X = inner.Min.X + start }, inner.Max with { X = inner.Min.X + end })
                : new Rect(inner.Min with { Y = inner.Max.Y - end }, inner.Max with { Y = inner.Max.Y - start });
            widget.Arrange(cell, ToCanvas, fillsWidth: grows && isRow, fillsHeight: grows && !isRow);
            start = end + Gap;
        }
    }

    private float YieldingLength(float width)
    {
        float length = 0f;
        foreach (SceneObject child in Children)
            length += child is Widget { IsInLayout: true, Grow: 0f, Width: 0f } widget ? widget.Measure(width).X : 0f;

        return length;
    }

    /// <summary>The length of the gaps and of the children that do not grow, and the sum of the others' shares.</summary>
    private (float Length, float Growth) FixedLength(float width)
    {
        float length = -Gap, growth = 0f;
        foreach (SceneObject child in Children)
        {
            if (child is not Widget { IsInLayout: true } widget)
                continue;

            growth += widget.Grow;
            length += Gap + (widget.Grow > 0f ? 0f : widget.Measure(width)[Along]);
        }

        return (MathF.Max(0f, length), growth);
    }
}

/// <summary>Children from left to right.</summary>
public class Row(string name = "Row", params ReadOnlySpan<Component> components) : Line(name, isRow: true, components);

/// <summary>Children from top to bottom.</summary>
public class Column(string name = "Column", params ReadOnlySpan<Component> components) : Line(name, isRow: false, components);
