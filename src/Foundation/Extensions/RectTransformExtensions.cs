/*
 * Each setter reads a whole two-part value, copies it with one coordinate replaced and assigns the
 * copy back, so setters for different coordinates can be called in any order. Left and bottom
 * margins share OffsetMin, while right and top share OffsetMax.
 */
namespace Tarnhold.Foundation.Extensions;

/// <summary>Sets one coordinate of a rectangle's placement and keeps the other. Margins count inward.</summary>
public static class RectTransformExtensions
{
    extension(RectTransform rt)
    {
        public void SetMarginLeft(float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

        public void SetMarginBottom(float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };

        // The offset grows rightward but the margin grows leftward, hence the minus: a margin of
        // 10 stores -10, and one of -10 pushes the edge outward.
        public void SetMarginRight(float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

        public void SetMarginTop(float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

        public void SetAnchoredPositionX(float xPos) => rt.AnchoredPosition = rt.AnchoredPosition with { X = xPos };

        public void SetAnchoredPositionY(float yPos) => rt.AnchoredPosition = rt.AnchoredPosition with { Y = yPos };

        public void SetAnchorMinX(float value) => rt.AnchorMin = rt.AnchorMin with { X = value };

        public void SetAnchorMinY(float value) => rt.AnchorMin = rt.AnchorMin with { Y = value };

        public void SetAnchorMaxX(float value) => rt.AnchorMax = rt.AnchorMax with { X = value };

        public void SetAnchorMaxY(float value) => rt.AnchorMax = rt.AnchorMax with { Y = value };

        public void SetPivotX(float value) => rt.Pivot = rt.Pivot with { X = value };

        public void SetPivotY(float value) => rt.Pivot = rt.Pivot with { Y = value };
    }
}
