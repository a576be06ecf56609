#version 330

// Ripples a picture outwards from its centre; _Phase (0 to 1) moves the waves, _Strength scales them.
in vec2 fragTexCoord;
in vec4 fragColor;
out vec4 finalColor;

uniform sampler2D texture0;
uniform float _Phase;
uniform float _Strength;

void main()
{
    vec2 fromCentre = fragTexCoord - vec2(0.5);
    float distance = length(fromCentre);
    float wave = sin(distance * 40.0 - _Phase * 6.2831853) * _Strength;
    vec2 uv = fragTexCoord + normalize(fromCentre + vec2(1e-5)) * wave * 0.02;
    vec4 texel = texture(texture0, uv);
    float shimmer = 0.85 + 0.15 * sin(distance * 40.0 - _Phase * 6.2831853);
    finalColor = vec4(texel.rgb * shimmer, texel.a) * fragColor;
}
