namespace Skein.Engine.Text;

/// <summary>A glyph as shaping placed it, in ems: its id, the text index it came from and its advance and offset.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Cluster, float Advance, float OffsetX, float OffsetY);
