/*
 * Holds the GLSL sources that draw pictures and letters as quads in one program. The vertex stage
 * hands its inputs on, and the fragment stage takes the sign of the spread to choose between
 * sampling a picture and turning a distance field into coverage. Both branches then share the
 * tint, the shine and the clip.
 */
namespace Moltra.Desktop;

/// <summary>The one shader for all that is flat. It answers premultiplied colours.</summary>
static class QuadShader
{
    /// <summary>In place of a letter's spread, marks a quad as a picture.</summary>
    public const float NoGlyph = -1;

    /// <summary>
    /// Positions pass unchanged, so they must arrive in clip space. Margins are interpolated, which
    /// lets the fragment stage clip per pixel, while flat values come from a single vertex of each
    /// triangle.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec4 inPosition;
        layout(location = 1) in vec4 inSource;  // place in the texture, spread in ems
        layout(location = 2) in vec4 inTint;
        layout(location = 3) in vec4 inMargins; // distances to the four sides of the clip
        layout(location = 4) in vec4 inShine;
        out vec2 place;
        flat out float spread;
        flat out vec4 tint;
        out vec4 margins;
        out float shine;

        void main()
        {
            gl_Position = inPosition;
            place = inSource.xy;
            spread = inSource.z;
            tint = inTint;
            margins = inMargins;
            shine = inShine.x;
        }
        """;

    /// <summary>
    /// Invariant formatting keeps a decimal comma out of the GLSL. A letter's edge, where inside is
    /// 0, gets coverage 0.5, and half a pixel further in gets 1. Shine mixes in up to 0.6 white,
    /// fading out as its magnitude goes from 0.4 to 1.
    /// </summary>
    public static readonly string Fragment = FormattableString.Invariant($$"""
        #version 330
        const float Reach = {{DistanceField.Reach}};
        const float EmsAcrossAtlas = {{GlyphAtlas.Side}}.0 / {{DistanceField.TexelsPerEm}}.0;
        const float Sharpening = -0.6;
        uniform sampler2D picture;
        uniform sampler2D glyphs;
        in vec2 place;
        flat in float spread;
        flat in vec4 tint;
        in vec4 margins;
        in float shine;
        out vec4 color;

        void main()
        {
            float emsPerPixel = EmsAcrossAtlas * (length(dFdx(place)) + length(dFdy(place))) / 2.0;
            if (spread < 0.0)
            {
                color = texture(picture, vec2(place.x, 1.0 - place.y), Sharpening);
            }
            else
            {
                float inside = (textureLod(glyphs, place, 0.0).r * 2.0 - 1.0) * Reach + spread;
                color = vec4(clamp(inside / emsPerPixel + 0.5, 0.0, 1.0));
            }

            color.rgb *= tint.rgb;
            color.rgb = mix(color.rgb, vec3(color.a), 0.6 * (1.0 - smoothstep(0.4, 1.0, abs(shine))));
            vec2 nearest = min(margins.xy, margins.zw);
            color *= tint.a * step(0.0, min(nearest.x, nearest.y));
        }
        """);
}
