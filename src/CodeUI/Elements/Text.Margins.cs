using System.Numerics;

namespace CodeUI;

public partial class Text
{
    private Vector4 _appliedMargin;

    /// <summary>
    /// Insets the text's rectangle by the margins (left, top, right, bottom). Only the change from the
    /// margins applied before is made, so restyling does not shrink the text again.
    /// </summary>
    public void SetMargins(Margins margins)
    {
        var change = margins.value - _appliedMargin;
        if (change == Vector4.Zero)
        {
            return;
        }

        var o = Transform;
        o.OffsetMin += new Vector2(change.X, change.W);
        o.OffsetMax -= new Vector2(change.Z, change.Y);
        _appliedMargin = margins.value;
    }

    private void ResetMargins() => _appliedMargin = Vector4.Zero;
}
