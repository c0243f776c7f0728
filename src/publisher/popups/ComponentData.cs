/*
 * Carries one entry of OfferUIData's components as plain fields for Json.NET to fill. The field
 * names are the JSON keys, so renaming one would leave it unset.
 */
using Newtonsoft.Json;

namespace VelmoraSDK;

/// <summary>One picture, text or button of an offer popup.</summary>
public sealed class ComponentData
{
    public string? type;
    public string? name;
    public string? url;
    public string? animation_url;
    public string? action;
    public float x;
    public float y;
    public float width;
    public float height;
    public float real_w;
    public float real_h;
    public float rotation;
    public string? characters;
    public int font_size;
    public string? font_post_script_name;
    public string? text_align_horizontal;
    public string? text_align_vertical;
    public float stroke_weight;

    /// <summary>
    /// An object with r 1, g 0 and b 0 but no a gives opaque red; a JSON null gives the default
    /// Color.
    /// </summary>
    [JsonConverter(typeof(PopupColorConverter))]
    public Color stroke;

    [JsonConverter(typeof(PopupColorConverter))]
    public Color fill;
}
