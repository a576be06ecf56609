#version 330

// Blends one picture into another: _MainTex at _Progress 0, _MainTex2 at 1. The grey morph map decides where the
// change comes first: darker texels turn before lighter ones, through a soft edge, while the picture ripples slightly
// along the map and settles again at the end. Each texture may be a trimmed part of the picture; its _Rect (x, y,
// width, height, in fractions of the picture) places it, and outside it the texture is transparent.
in vec2 fragTexCoord;
in vec4 fragColor;
out vec4 finalColor;

uniform sampler2D _MainTex;
uniform sampler2D _MainTex2;
uniform sampler2D _Morph;
uniform vec4 _MainTex_Rect;
uniform vec4 _MainTex2_Rect;
uniform float _Progress;

const float Softness = 0.25;
const float Ripple = 0.012;

vec4 samplePart(sampler2D part, vec4 rect, vec2 uv)
{
    vec2 local = (uv - rect.xy) / max(rect.zw, vec2(1e-6));
    if (local.x < 0.0 || local.y < 0.0 || local.x > 1.0 || local.y > 1.0)
    {
        return vec4(0.0);
    }
    return texture(part, local);
}

void main()
{
    float progress = clamp(_Progress, 0.0, 1.0);
    float map = texture(_Morph, fragTexCoord).r;
    float edge = progress * (1.0 + 2.0 * Softness) - Softness;
    float turned = smoothstep(map - Softness, map + Softness, edge);
    vec2 wobble = (vec2(map, texture(_Morph, fragTexCoord.yx).r) - 0.5) * Ripple * sin(progress * 3.14159265);
    vec4 from = samplePart(_MainTex, _MainTex_Rect, fragTexCoord + wobble);
    vec4 to = samplePart(_MainTex2, _MainTex2_Rect, fragTexCoord - wobble);
    // Blended with premultiplied colour, so a transparent texel never darkens its painted neighbour.
    float alpha = mix(from.a, to.a, turned);
    vec3 colour = mix(from.rgb * from.a, to.rgb * to.a, turned) / max(alpha, 1e-4);
    finalColor = vec4(colour, alpha) * fragColor;
}
