#version 330 core
layout(location = 0) in vec3 position;
layout(location = 4) in vec3 swell;
layout(location = 5) in mat3x4 toWorld;
layout(location = 8) in vec4 tint;

uniform mat4 worldToClip;
uniform vec3 forward;
uniform float width;
uniform float whiteness;

out vec4 color;

const vec3 keyline = vec3(0.42, 0.44, 0.6);

void main() {
  vec3 outwards = vec4(swell, 0.0) * toWorld;
  vec3 across = outwards - forward * dot(outwards, forward);
  across /= max(length(across), 0.3 * length(outwards) + 1e-6);

  // Also towards the camera, or the floor would swallow the rim's lower edge.
  gl_Position = worldToClip * vec4(vec4(position, 1.0) * toWorld + (across - 1.5 * forward) * width, 1.0);
  color = vec4(mix(tint.rgb * keyline, vec3(1.0), whiteness), 1.0);
}
