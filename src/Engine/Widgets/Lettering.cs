namespace ReruLumora.Engine.Widgets;

/// <summary>The adjectives of a template that style a label. Each answers what it was called on.</summary>
public static class Lettering
{
    const float OutlineShare = 0.11f;

    extension(Label label)
    {
        public Label Bold()
        {
            label.Heavy = true;
            return label;
        }

        /// <summary>Without a width, the outline is in proportion to the font size.</summary>
        public Label Outlined(Color color, float? width = null)
        {
            (label.OutlineColor, label.OutlineWidth) = (color, width ?? label.FontSize * OutlineShare);
            return label;
        }

        public Label Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        public Label OneLine()
        {
            label.Wrap = false;
            return label;
        }

        /// <summary>Reads no tags: for whatever a player or a server wrote.</summary>
        public Label Literal()
        {
            label.RichText = false;
            return label;
        }
    }
}
