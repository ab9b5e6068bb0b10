namespace Skein.Board.Art;

public sealed partial class BoardArt
{
    private const float HandWidth = 200;
    private const float HandHeight = 240;
    private const float HandTipX = 90;
    private const float HandTipY = 20;

    // A gloved hand pointing up, the other fingers folded into a fist with the thumb across it. The silhouette is drawn
    // three times: as a soft shadow, as a thick outline, then filled on top, so only its outer edge keeps the outline;
    // the thumb and the creases between the folded fingers are drawn over it.
    private const string HandShapes = """
        <rect x="70" y="12" width="40" height="124" rx="20"/>
        <rect x="106" y="86" width="28" height="44" rx="14"/>
        <rect x="130" y="92" width="25" height="40" rx="12.5"/>
        <rect x="150" y="102" width="21" height="36" rx="10.5"/>
        <rect x="56" y="104" width="116" height="96" rx="32"/>
        <rect x="70" y="192" width="90" height="40" rx="10"/>
        """;

    private const string HandSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{HandWidthText}" height="{HandHeightText}" viewBox="0 0 200 240">
          <g fill="#0E1024" fill-opacity="0.22" transform="translate(7 9)">{HandShapes}</g>
          <g fill="#2B2F4A" stroke="#2B2F4A" stroke-width="14" stroke-linejoin="round">{HandShapes}</g>
          <g fill="#FFFFFF">{HandShapes}</g>
          <rect x="70" y="196" width="90" height="36" rx="8" fill="#7D8BF5"/>
          <path d="M70 200 H160" stroke="#2B2F4A" stroke-width="6" stroke-linecap="round"/>
          <g fill="none" stroke="#2B2F4A" stroke-width="5" stroke-linecap="round">
            <path d="M110 96 V126"/>
            <path d="M132 100 V122"/>
            <path d="M152 110 V126"/>
          </g>
          <rect x="54" y="134" width="84" height="34" rx="17" transform="rotate(-10 96 151)" fill="#FFFFFF" stroke="#2B2F4A" stroke-width="5"/>
          <path d="M80 28 C80 22 83 19 88 18" fill="none" stroke="#D9DCEC" stroke-width="5" stroke-linecap="round"/>
        </svg>
        """;

    private const string HandWidthText = "200";
    private const string HandHeightText = "240";
}
