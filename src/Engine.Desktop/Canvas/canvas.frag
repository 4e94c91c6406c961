in vec3 place;
in vec4 tint;
flat in vec3 tone;

uniform sampler2D atlas;

out vec4 result;

void main()
{
    vec4 picture = texture(atlas, place.xy);
    result = vec4(mix(picture.rgb, picture.aaa, tone.y), picture.a) * tint;
    float gray = dot(result.rgb, vec3(0.3, 0.55, 0.15));
    result.rgb = mix(result.rgb, vec3(gray), tone.x);

    // The shine follows brightness, which leaves outlines and shadows dark.
    result.rgb += (result.a - result.rgb) * gray * tone.z * clamp(2.0 - 2.0 * abs(place.z), 0.0, 1.0);
}
