namespace Numen.Engine.UI;

/// <summary>
/// Children one after another. Flexible ones share the spare room; when room is short, whatever can shrink does.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    private const float Rounding = 0.01f;
    private const int Halvings = 24;

    private Extent[] _wishes = [];
    private float[] _shares = [];

    /// <summary>Children without a size of their own fill the other axis.</summary>
    public bool StretchesChildren { get; set => Change(ref field, value); }

    protected Span<Extent> Wishes
    {
        get
        {
            if (_wishes.Length < Items.Count)
                (_wishes, _shares) = (new Extent[Items.Count * 2], new float[Items.Count * 2]);
            return _wishes.AsSpan(0, Items.Count);
        }
    }

    /// <summary>The length that grants all <see cref="Wishes"/>, with the flexible items in proportion.</summary>
    protected Extent Total()
    {
        float min = 0, inflexible = 0, flex = 0, perFlex = 0;
        for (int i = 0; i < Items.Count; i++)
        {
            min += _wishes[i].Min;
            flex += Items[i].Flex;
            if (Items[i].Flex > 0)
                perFlex = Math.Max(perFlex, _wishes[i].Preferred / Items[i].Flex);
            else
                inflexible += _wishes[i].Preferred;
        }

        return new Extent(min, inflexible + (flex * perFlex)) + Gaps(Items.Count);
    }

    /// <summary>Shares a length out according to <see cref="Wishes"/>.</summary>
    /// <param name="spare">What nobody wanted; negative if the items do not fit.</param>
    protected ReadOnlySpan<float> Share(float length, out float spare)
    {
        spare = length - Gaps(Items.Count);
        float slack = 0, longest = 0;
        for (int i = 0; i < Items.Count; i++)
        {
            _shares[i] = Items[i].Flex > 0 ? _wishes[i].Min : _wishes[i].Preferred;
            slack += _shares[i] - _wishes[i].Min;
            longest = Math.Max(longest, _shares[i]);
            spare -= _shares[i];
        }

        if (spare > 0)
            spare = Grow(spare);
        else if (spare < -Rounding && slack > 0)
            spare += Shrink(Math.Min(-spare, slack), longest);
        return _shares.AsSpan(0, Items.Count);
    }

    protected float Across(RectTransform item, Extent wish, float room, int axis) =>
        StretchesChildren && !item.HasOwnSize(axis) ? room : Math.Clamp(room, wish.Min, wish.Preferred);

    // The longest give way first, so that a paragraph wraps before the word beside it is squeezed.
    private float Shrink(float amount, float longest)
    {
        float low = 0, high = longest;
        for (int step = 0; step < Halvings; step++)
        {
            float ceiling = (low + high) / 2, saved = 0;
            for (int i = 0; i < Items.Count; i++)
                saved += _shares[i] - Math.Clamp(ceiling, _wishes[i].Min, _shares[i]);
            (low, high) = saved >= amount ? (ceiling, high) : (low, ceiling);
        }

        for (int i = 0; i < Items.Count; i++)
            _shares[i] = Math.Clamp(low, _wishes[i].Min, _shares[i]);
        return amount;
    }

    private float Grow(float spare)
    {
        // An item whose minimum exceeds its share keeps the minimum and drops out, which lowers the others' shares.
        float perFlex = float.PositiveInfinity;
        for (int round = 0; round < Items.Count; round++)
        {
            float room = spare, flex = 0;
            for (int i = 0; i < Items.Count; i++)
            {
                if (Items[i].Flex > 0 && Items[i].Flex * perFlex >= _shares[i])
                    (room, flex) = (room + _shares[i], flex + Items[i].Flex);
            }

            if (flex == 0)
                return spare;
            if (room / flex == perFlex)
                break;
            perFlex = room / flex;
        }

        for (int i = 0; i < Items.Count; i++)
            _shares[i] = Math.Max(_shares[i], Items[i].Flex * perFlex);
        return Items.Count == 0 ? spare : 0;
    }
}
